namespace Tavrin.Engine;

/// <summary>Plays sounds and music by id. It tracks them on the engine's clock, so the game runs the same with no sound device.</summary>
public static class AudioController
{
    public const string SfxCategory = "SFX";
    public const string MusicCategory = "Music";

    const float ChangeFade = 0.3f;

    static readonly Dictionary<string, Sound> sounds = [];
    static readonly Dictionary<string, SoundCategory> categories = new() { [SfxCategory] = new(), [MusicCategory] = new() };
    static readonly List<Playback> playbacks = [];
    static Playback? music;
    static Mixer? output;
    static double leftAt, secondsAway;

    static AudioController()
    {
        Application.FocusChanged += HandleFocusChanged;
        Scenes.Unloading += StopLoopsOf;
    }

    /// <summary>Raised with the id when a sound or a music is started, before any delay.</summary>
    public static event Action<string>? SoundStarted;

    // The device is paused in the background, so that time does not count.
    static double Now => Time.RealElapsed - secondsAway;

    public static void Register(IEnumerable<Sound> catalogue)
    {
        foreach (var sound in catalogue) sounds.Add(sound.Id, sound);
    }

    /// <summary>Sends what is played from now on to a mixer, and synthesises the sounds registered so far in the background.</summary>
    public static Task Connect(Mixer mixer)
    {
        output = mixer;
        // The clicks are the shortest sounds and the first to be needed.
        var queue = sounds.Values.OrderBy(sound => sound.Seconds).ToList();
        return Task.Factory.StartNew(() => queue.ForEach(sound => Log.Guard(sound.Synthesise)), TaskCreationOptions.LongRunning);
    }

    /// <summary>Plays a sound after a delay, from a start time (both in seconds). A volume above 1 counts as 1.</summary>
    public static void Play(string id, float volume = 1, float delay = 0, float startTime = 0)
    {
        if (Find(id) is { } sound) Start(sound, SfxCategory, volume, delay, startTime);
    }

    /// <summary>Plays a music in place of the current one.</summary>
    public static void PlayMusic(string id, float volume = 1, float delay = 0, float startTime = 0)
    {
        if (Find(id) is not { } sound) return;
        StopMusic(ChangeFade);
        music = Start(sound, MusicCategory, volume, delay, startTime);
    }

    /// <summary>Stops every playback of the id, also those still waiting for their delay.</summary>
    public static void Stop(string id, float fadeOut = 0)
    {
        var sound = Find(id);
        foreach (var playback in playbacks)
        {
            if (playback.Sound == sound) playback.Stop(Now, fadeOut);
        }
    }

    public static void StopMusic(float fadeOut = 0) => music?.Stop(Now, fadeOut);

    /// <summary>True from the call that plays the id until its end, or the end of its fade-out.</summary>
    public static bool IsPlaying(string id)
    {
        var sound = Find(id);
        foreach (var playback in playbacks)
        {
            if (playback.Sound == sound && !playback.IsOver(Now)) return true;
        }

        return false;
    }

    public static float GetCategoryVolume(string category) => categories[category].Volume;

    /// <summary>Takes effect at once, also on what is playing.</summary>
    public static void SetCategoryVolume(string category, float volume) => categories[category].Volume = Math.Clamp(volume, 0, 1);

    static Sound? Find(string id)
    {
        if (!sounds.TryGetValue(id, out var sound)) Log.MissingContent("sound", id);
        return sound;
    }

    static Playback Start(Sound sound, string category, float volume, float delay, float startTime)
    {
        playbacks.RemoveAll(static playback => playback.IsOver(Now));
        var playback = new Playback(sound, categories[category], Math.Clamp(volume, 0, 1), Math.Max(delay, 0), Math.Max(startTime, 0), Now);
        playbacks.Add(playback);
        output?.Add(playback);
        SoundStarted?.Invoke(sound.Id);
        return playback;
    }

    // A player who leaves in the middle of a game would otherwise hear its clock or its crowd for good.
    static void StopLoopsOf(SceneObject scene)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Sound.Loops && playback.Scene == scene) playback.Stop(Now, ChangeFade);
        }
    }

    static void HandleFocusChanged(bool hasFocus)
    {
        if (hasFocus) secondsAway += Time.RealElapsed - leftAt;
        else leftAt = Time.RealElapsed;
    }
}
