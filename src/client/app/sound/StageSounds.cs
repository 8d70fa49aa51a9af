/*
 * Composes six effects by layering filtered noise and gliding oscillators on a tape, which takes
 * each layer with an optional gain and start time in seconds. Layers are tied together only by
 * these numbers, so one that follows another has to repeat the moment at which the first ends.
 */
using static Pelko.Instruments;
using static Tavrin.Engine.Oscillators;

namespace Pelko;

/// <summary>The studio's smoke and fire, and the characters' comings and goings.</summary>
static class StageSounds
{
    public static void Steam(Tape tape)
    {
        tape.Add(Noise().BandPass(Glide(4800, 2400, 1.6f), 0.9f).LowPass(7000).Hold(0.5f, 0.03f, 1.2f));
        tape.Add(Noise(2).LowPass(500).Decay(0.5f, 0.01f), 2);
    }

    public static void Fire(Tape tape)
    {
        var flicker = Wobble(13, 0.25f) * Wobble(7.3f, 0.2f);
        tape.Add(Noise().LowPass(Glide(300, 2600, 0.15f) * Glide(1, 0.2f, 2.2f)).Hold(0.7f, 0.06f, 1.6f) * flicker, 2.5f);
        tape.Add(Sine(Glide(120, 42, 0.3f)).Decay(1, 0.01f).Drive(2), 0.6f);

        var dice = new NoiseSource(11);
        // The factor 2.3f - at falls from 2.1 to just above 0.2, so the crackles die down with the
        // flames and their gain stays positive. The dice have a fixed seed, and an extra draw in
        // the loop would change the later crackles.
        for (float at = 0.2f; at < 2.1f; at += dice.Between(0.01f, 0.1f))
        {
            tape.Add(Noise(dice.NextSeed()).BandPass(dice.Between(1500, 5000), 2).Decay(0.02f), dice.Between(0.3f, 0.9f) * (2.3f - at), at);
        }
    }

    public static void TeleportIn(Tape tape)
    {
        tape.Room = 0.5f;
        tape.Step = 0.045f;
        tape.Add(Sine(Glide(260, 1568, 0.3f) * Wobble(28, 0.06f)).Swell(0.2f, 0.15f), 0.6f);
        tape.Add(Whoosh(900, 6000, 0.2f, 0.2f), 0.6f);
        tape.Play(Chime, "C6 E6 G6 C7", 0.25f, 0.2f);
    }

    public static void PopOut(Tape tape)
    {
        tape.Add(Triangle(Glide(1047, 220, 0.28f) * Wobble(22, 0.03f)).Hold(0.18f, release: 0.1f), 0.5f);
        // Bursts as the whistle ends: 0.18 held and 0.1 of release make 0.28 seconds.
        tape.Add(Bubble(240, 900), 1.2f, 0.28f);
        tape.Add(Noise().BandPass(1600).Decay(0.25f), 0.7f, 0.28f);
    }

    public static void Electrocution(Tape tape)
    {
        // One jitter scales 98, 148 and 31 alike, so the buzz and the sparks waver together.
        var jitter = Noise().LowPass(40) * 3 + 1;
        var arc = (Saw(jitter * 98) + Square(jitter * 148) * 0.5f).Drive(3).BandPass(Wobble(11, 0.5f) * 1300, 1.2f);
        var sparks = Noise(2).BandPass(4500) * Square(jitter * 31) * Wobble(17, 0.9f);
        tape.Add((arc * Wobble(14, 0.5f) + sparks * 0.25f).Hold(0.75f, 0.005f, 0.25f));
        tape.Add(Saw(Glide(3000, 200, 0.1f)).LowPass(5000).Decay(0.2f), 0.9f);
    }

    public static void Jump(Tape tape)
    {
        tape.Add(Triangle(Glide(220, 784, 0.2f) * Wobble(24, 0.05f)).Hold(0.1f, release: 0.18f));
        tape.Add(Whoosh(600, 3000, 0.08f, 0.2f), 0.7f);
    }
}
