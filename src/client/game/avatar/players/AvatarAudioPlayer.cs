/*
 * Maps game moments to sound ids and sends them to AudioController through a few helpers at the
 * end of the class. PlaySound is heard for any character, while PlayLocalSound, PlayMusic and
 * StopSoundForLocal do nothing unless IsLocal is set. The flag is read at each call, so it must be
 * set before the first moment arrives.
 */
namespace Pelko;

/// <summary>Plays each moment of a game as sound. Some moments are silent; all three players answer to them.</summary>
public sealed class AvatarAudioPlayer : Component
{
    /// <summary>Whether this is the player's own character, for which alone music and many sounds play.</summary>
    public bool IsLocal;

    public void Buzz(float time) => PlaySound(SoundIds.Buzzer);

    /// <summary>
    /// The player's own character gets applause and the popup sound together; for others only the
    /// popup is heard.
    /// </summary>
    public void AddPoints(int points)
    {
        PlayLocalSound(SoundIds.ApplauseMedium);
        PlaySound(SoundIds.PopupChat);
    }

    public void IncrementScore() => PlayLocalSound(SoundIds.CounterIncrementation);
    public void Electrocute() => PlaySound(SoundIds.Electrocution);
    public void Appear() => PlaySound(IsLocal ? SoundIds.ApplauseMedium : SoundIds.TeleportIn);
    public void Qualified() => PlayLocalSound(SoundIds.ApplauseBig);
    public void Eliminated() => PlaySound(SoundIds.PlayerPopOut);
    public void Win() => PlayMusic(SoundIds.WinMusic, delay: 1.5f);
    public void Lose() => PlayMusic(SoundIds.LostMusic);
    public void GoodAnswer() => PlayLocalSound(SoundIds.AnswerGood);
    public void BadAnswer() => PlayLocalSound(SoundIds.AnswerWrong);
    /// <summary>
    /// Picks one of three variants, as the stem is followed by 1, 2 or 3.
    /// </summary>
    public void Punch() => PlaySound(SoundIds.PunchSoftStem + Rng.Range(1, 4));

    /// <summary>
    /// Layers a random strong punch with the knockout sound, the same pair that
    /// AvatarAnimator.HandlePunchHit plays for its kick clip.
    /// </summary>
    public void FatalPunch()
    {
        PlaySound(SoundIds.PunchStrongStem + Rng.Range(1, 4));
        PlaySound(SoundIds.PunchKo);
    }

    public void HappyEmote() => PlaySound(SoundIds.PopupChat);
    public void SadEmote() => PlaySound(SoundIds.PopupChat);
    public void EmbarrassedEmote() => PlaySound(SoundIds.PopupChat);
    public void HeartEmote() => PlaySound(SoundIds.PopupChat);
    public void ClapEmote() => PlaySound(SoundIds.ApplauseSmall, delay: 0.1f);

    public void FirstBoost() => PlayLocalSound(SoundIds.Jump);
    public void Jump() => PlayLocalSound(SoundIds.Jump);

    public void WinRace()
    {
        PlayLocalSound(SoundIds.ApplauseBig);
        StopSoundForLocal(SoundIds.CrowdLoop);
    }

    public void LoseByTime() => LoseRace();
    public void LoseByDistance() => LoseRace();

    public void Disconnected() { }
    public void AppearRace() { }
    public void ReAppear() { }
    public void Fall() { }
    public void Boost() { }
    public void StopBoosting() { }
    public void Run() { }
    public void StopRunning() { }
    public void ChangeSpeed(float newSpeed) { }
    public void FreeFall() { }
    public void ResetToStart() { }

    /// <summary>
    /// AudioController takes volume before delay, the reverse of the order here. Both are floats,
    /// so a swap would still compile: the clap's delay of 0.1 would become its volume.
    /// </summary>
    public void PlaySound(string soundId, float delay = 0, float volume = 1) => AudioController.Play(soundId, volume, delay);

    public void PlayLocalSound(string soundId, float delay = 0, float volume = 1)
    {
        if (IsLocal) PlaySound(soundId, delay, volume);
    }

    public void PlayMusic(string musicId, float delay = 0, float volume = 1)
    {
        if (IsLocal) AudioController.PlayMusic(musicId, volume, delay);
    }

    public void StopSoundForLocal(string soundId, float fadeOut = 0)
    {
        if (IsLocal) AudioController.Stop(soundId, fadeOut);
    }

    /// <summary>
    /// Both ways to lose a race end here. Music and crowd loop are each gated by IsLocal, so
    /// another character's loss leaves the player's own sound alone.
    /// </summary>
    void LoseRace()
    {
        Lose();
        StopSoundForLocal(SoundIds.CrowdLoop);
    }
}
