/*
 * Tests AudioController in two ways. Without a device, the game clock alone decides what counts as
 * playing. With a Mixer attached by Connect, Hear pulls samples out of it, and the tests measure
 * loudness, timing and jumps. Steady supplies sounds of one constant level, so each change in the
 * output comes from volume, fades or mixing.
 */
namespace Pelko.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// Half of full scale, which leaves room to tell a sound that is too loud from one at its own
    /// level.
    /// </summary>
    const float Level = 0.5f;

    [Fact]
    public void WhatIsPlayingFollowsTheClockWithoutADevice() => Sandbox.Run(game =>
    {
        var ding = Steady("ding", loops: false);
        AudioController.Register([ding]);
        List<string> started = [];
        AudioController.SoundStarted += started.Add;

        // The sound lasts one second and starts halfway in, so it plays from 1 to 1.5 seconds. The
        // minimised minute must not count, or it would be over at the first check.
        AudioController.Play("ding", delay: 1, startTime: 0.5f);
        AudioController.Play("dong");
        game.Wait(1.3f);
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.True(AudioController.IsPlaying("ding"));
        game.Wait(0.2f);

        Assert.False(AudioController.IsPlaying("ding"));
        Assert.Equal(["ding"], started);
        Assert.True(game.HasLogged("Missing sound \"dong\""));
        // With no device connected, the samples are never made.
        Assert.Null(ding.Samples);
    });

    [Fact]
    public void ALoopPlaysUntilItsFadeOutEndsOrItsSceneIsLeft() => Sandbox.Run(game =>
    {
        AudioController.Register([Steady("home", loops: true), Steady("crowd", loops: true)]);
        Scenes.Register("Race", () => new SceneObject("Race"));
        AudioController.Play("home");
        Scenes.Load("Race", SceneLoadMode.Additive);
        // Played after "Race" is loaded, this loop belongs to that scene and ends with it, while
        // "home" plays on.
        AudioController.Play("crowd");
        game.Wait(5);
        Assert.True(AudioController.IsPlaying("crowd"));

        Scenes.Unload("Race");
        game.Wait(0.5f);
        Assert.False(AudioController.IsPlaying("crowd"));

        AudioController.Stop("home", fadeOut: 1);
        game.Wait(0.9f);
        Assert.True(AudioController.IsPlaying("home"));
        game.Wait(0.2f);
        Assert.False(AudioController.IsPlaying("home"));
    });

    [Fact]
    public void AMusicReplacesTheLastAndHasItsOwnVolume() => Sandbox.Run(game =>
    {
        var mixer = Connect(Steady("won", loops: true), Steady("lost", loops: true));
        AudioController.SetCategoryVolume("SFX", 0);
        AudioController.PlayMusic("won");
        AudioController.PlayMusic("lost", volume: 0.5f);
        // Only "lost" is left, at 0.5 × 0.5 = 0.25. The SFX volume of 0 does not touch music.
        Assert.Equal(Level / 2, Hear(mixer, 0.5f)[^1], 0.001f);

        AudioController.SetCategoryVolume("Music", 0);
        Assert.Equal(0, Hear(mixer, 0.02f)[^1]);
    });

    [Fact]
    public void ADelayedSoundComesOnTimeAndNoLouderThanFullUnlessStoppedFirst() => Sandbox.Run(game =>
    {
        var mixer = Connect(Steady("steam", loops: false), Steady("fire", loops: false));
        AudioController.Play("steam", volume: 100, delay: 0.5f);
        AudioController.Play("fire", delay: 0.2f);
        // Stopped during its delay, the sound must not start at all, even with a fade-out: it
        // would have been heard from 0.2 seconds.
        AudioController.Stop("fire", fadeOut: 1);

        Assert.Equal(0, Hear(mixer, 0.5f).Max());
        float[] heard = Hear(mixer, 1.1f);
        Assert.Equal(Level, heard.Max(), 0.001f);
        // Exactly one second of samples sounds, so the delay neither cuts the sound short nor
        // stretches it. The volume of 100 is held to full.
        Assert.Equal(Sound.SampleRate, heard.Count(sample => sample > 0));
    });

    [Fact]
    public void ALoopStartsRepeatsAndStopsWithoutAClick() => Sandbox.Run(game =>
    {
        var mixer = Connect(Steady("hum", loops: true));
        AudioController.Play("hum");
        // Two and a half seconds take in the start and two seams of the one-second loop.
        float[] playing = Hear(mixer, 2.5f);
        AudioController.Stop("hum");
        float[] heard = [.. playing, .. Hear(mixer, 0.02f)];

        Assert.Equal(Level, playing[^1], 0.001f);
        Assert.Equal(0, heard[^1]);
        // A click is a jump between neighbouring samples. At 0.005 a sample, reaching the level of
        // 0.5 takes at least 100 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
    });

    [Fact]
    public void APileOfSoundsIsTurnedDownRatherThanClipped() => Sandbox.Run(game =>
    {
        var mixer = Connect(Steady("punch", loops: false));
        // Added up plainly, the hundred would reach 50 where full scale is 1. The single punch
        // after them must be back at its own level.
        for (int i = 0; i < 100; i++) AudioController.Play("punch");
        float[] din = Hear(mixer, 3);
        AudioController.Play("punch");

        Assert.InRange(din.Max(), 0.9f, 0.99f);
        Assert.Equal(Level, Hear(mixer, 0.1f).Max(), 0.001f);
    });

    [Fact]
    public void NotationReadsNotesChordsHoldsAndRests()
    {
        var notes = Notation.Read("A4 - | . C4+Eb4 F#5 - -").Select(note => (note.Step, note.Steps, (int)MathF.Round(note.Hertz)));

        // The bar line takes no step and the rest takes one: "A4" holds steps 0 and 1, the rest is
        // step 2, the chord gives two notes on step 3, and "F#5" lasts three steps from step 4.
        Assert.Equal([(0, 2, 440), (3, 1, 262), (3, 1, 311), (4, 3, 740)], notes);
        Assert.Throws<FormatException>(() => Notation.Pitch("H4"));
    }

    static Sound Steady(string id, bool loops) =>
        new(id, 1, loops, sound => [.. Enumerable.Repeat((short)(Level * short.MaxValue), sound.Length)]);

    static Mixer Connect(params Sound[] sounds)
    {
        var mixer = new Mixer();
        AudioController.Register(sounds);
        AudioController.Connect(mixer).Wait();
        return mixer;
    }

    /// <summary>
    /// Reads in blocks of 500 samples, the last one shorter. The mixer goes on from where it
    /// stopped, so successive calls hear successive stretches of time.
    /// </summary>
    static float[] Hear(Mixer mixer, float seconds)
    {
        float[] heard = new float[Sound.SamplesIn(seconds)];
        for (int at = 0; at < heard.Length; at += 500) mixer.Read(heard.AsSpan(at, Math.Min(500, heard.Length - at)));
        return heard;
    }
}
