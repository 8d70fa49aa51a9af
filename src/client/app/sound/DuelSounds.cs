/*
 * Writes the fight's sounds onto a tape. Thump gives the body of each punch; SoftPunch and
 * StrongPunch return an action for a chosen pitch instead of writing at once, so one method serves
 * several punches. KnockOut and FinishHimLoop layer tones, noise and borrowed instruments at set
 * times.
 */
using static Pelko.Instruments;
using static Tavrin.Engine.Oscillators;

namespace Pelko;

/// <summary>The boxing final: its bell, its cartoon punches and the charge before a knock-out.</summary>
static class DuelSounds
{
    public static void Bell(Tape tape)
    {
        tape.Step = 0.19f;
        tape.Room = 0.4f;
        tape.Beat(Strike, "XXX");

        // The partial at 1.006 lies about 6 hertz above the one at 1047, so the two beat against
        // each other as the bell rings.
        static Signal Strike() => Noise().BandPass(4000).Decay(0.02f)
            + Partials(1047, (1, 1, 1.8f), (1.006f, 0.4f, 1.6f), (2.32f, 0.6f, 1.1f), (3.87f, 0.35f, 0.6f), (5.6f, 0.15f, 0.3f));
    }

    public static Action<Tape> SoftPunch(float hertz) => tape => tape.Add(Thump(hertz, 0.2f));

    public static Action<Tape> StrongPunch(float hertz) => tape =>
    {
        tape.Room = 0.4f;
        tape.Add(Thump(hertz, 0.45f));
        // The noise enters 12 milliseconds after the thump, so the impact is heard first.
        tape.Add(Noise((int)hertz).BandPass(Glide(3500, 700, 0.2f), 0.8f).Decay(0.35f).Drive(3), 0.6f, 0.012f);
    };

    /// <summary>Follows a strong punch at once: a boom, then the stars round the loser's head.</summary>
    public static void KnockOut(Tape tape)
    {
        tape.Room = 0.5f;
        tape.Step = 0.11f;
        tape.Add(Sine(Glide(140, 40, 0.5f)).Decay(1.3f, 0.02f).Drive(3), 0.5f);
        tape.Add(Noise().LowPass(Glide(2500, 200, 0.8f)).Decay(1.3f, 0.02f), 1.5f);
        tape.Add(Cymbal(), 0.35f);
        tape.Play(Chime, "G6 E6 C7 G6 E6 C7 G6 E6", 0.13f, 0.4f);
    }

    public static void FinishHimLoop(Tape tape)
    {
        const float Pulse = 0.25f;
        // Each layer lasts 0.4 seconds but the next starts after 0.25, so the drone pulses without
        // a gap.
        for (float at = 0; at < tape.Seconds; at += Pulse)
        {
            var hum = Saw(Notation.Pitch("C2")) + Saw(Notation.Pitch("G2")) * 0.7f + Saw(Notation.Pitch("C3") * 1.005f) * 0.7f;
            tape.Add(hum.LowPass(Glide(250, 1800, 0.35f), 3).Swell(0.2f, 0.2f), 0.5f, at);
            tape.Add(Whoosh(900, 5000, 0.2f, 0.2f), 0.7f, at);
        }

        for (float at = 0; at < tape.Seconds; at += Pulse * 4)
        {
            // Each siren climbs two octaves in 2 seconds, and the next enters when it peaks after
            // 1 second, so one fades while the next grows.
            tape.Add(Sine(Glide(392, 1568, 2) * Wobble(16, 0.015f)).Swell(1, 1), 0.14f, at);
        }
    }

    static Signal Thump(float hertz, float seconds)
    {
        var body = Sine(Glide(hertz, hertz * 0.3f, seconds * 0.4f)).Decay(seconds);
        var glove = Noise((int)hertz).BandPass(Glide(hertz * 8, hertz * 2.5f, 0.06f)).Decay(seconds * 0.6f, 0.001f);
        return (body + glove * 2).Drive(2.5f);
    }
}
