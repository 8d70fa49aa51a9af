/*
 * Defines each instrument as a function that returns one note or stroke as a Signal, built from
 * oscillators, filtered noise and envelopes. The pitched ones take a frequency and a length so
 * that Tape.Play can call them alike; those that ring out by themselves ignore the length, named
 * _. The drums take no arguments, as Tape.Beat expects.
 */
using static Tavrin.Engine.Oscillators;

namespace Pelko;

/// <summary>The show's band. Effects are played on it too, in C like the music, so that whatever overlaps is in tune.</summary>
static class Instruments
{
    /// <summary>
    /// Each partial gives its ratio to the pitch, its level and its ringing time, so here the high
    /// ones die first.
    /// </summary>
    public static Signal Marimba(float hertz, float _) => Partials(hertz, (1, 1, 0.45f), (4, 0.25f, 0.12f), (9.2f, 0.05f, 0.04f));

    public static Signal Chime(float hertz, float _) => Partials(hertz, (1, 1, 1), (2, 0.3f, 0.6f), (3, 0.1f, 0.3f), (5.4f, 0.05f, 0.12f));

    public static Signal Pluck(float hertz, float _) => Saw(hertz).LowPass(Glide(hertz * 8, hertz * 1.5f, 0.12f)).Decay(0.4f);

    public static Signal Brass(float hertz, float seconds)
    {
        // Two more saws, slightly out of tune, thicken the note: at 440 hertz they sit at about
        // 441.8 and 437.8.
        var section = Saw(Wobble(5.5f, 0.004f) * hertz) + Saw(hertz * 1.004f) * 0.5f + Saw(hertz * 0.995f) * 0.4f;
        // The filter opens fast, then closes: a 440 hertz note heads for 3080 and sinks to 60
        // percent of that within half a second.
        var breath = Glide(500, 2200 + hertz * 2, 0.04f) * Glide(1, 0.6f, 0.5f);
        return section.LowPass(breath, 0.9f).Hold(seconds * 0.85f, 0.015f, 0.1f) * Glide(0.6f, 0.42f, 0.25f);
    }

    public static Signal MutedHorn(float hertz, float seconds) =>
        Saw(Wobble(5, 0.009f) * hertz).LowPass(Glide(400, 1500, 0.12f) * Glide(1, 0.5f, seconds), 1.8f).Hold(seconds * 0.9f, 0.03f, 0.15f);

    public static Signal Strings(float hertz, float seconds) =>
        (Saw(hertz * 0.997f) + Saw(hertz * 1.003f) * 0.7f).LowPass(1500).Hold(seconds, 0.08f, 0.35f) * 0.5f;

    // The saw is inverted so that its fundamental adds to the sine instead of cancelling it.
    public static Signal Bass(float hertz, float seconds) =>
        (Sine(hertz) * 0.7f + Saw(hertz).LowPass(Glide(1500, 420, 0.15f), 1.2f) * -0.6f)
        .Hold(seconds * 0.8f, 0.005f) * Glide(1, 0.5f, 0.6f);

    public static Signal Timpani(float hertz, float _) =>
        Partials(hertz, (1, 1, 1.1f), (1.5f, 0.5f, 0.8f), (1.98f, 0.35f, 0.6f), (2.44f, 0.2f, 0.3f)) + Noise().LowPass(900).Decay(0.08f);

    public static Signal Kick() => Sine(Glide(170, 52, 0.06f)).Decay(0.32f).Drive(1.5f) + Noise().BandPass(2500).Decay(0.015f) * 0.3f;

    /// <summary>
    /// Snare, hi-hat, cymbal and whoosh each pass a different seed, 2 to 5, so layers that sound
    /// together do not share one noise.
    /// </summary>
    public static Signal Snare() => Noise(2).BandPass(3000, 0.5f).Decay(0.24f) + Sine(Glide(260, 185, 0.03f)).Decay(0.13f) * 0.7f;

    public static Signal HiHat() => Noise(3).BandPass(8500, 1.5f).Decay(0.07f);

    public static Signal Cymbal() => Noise(4).BandPass(Glide(7500, 5000, 1.5f), 0.9f).Decay(2.2f, 0.004f);

    public static Signal WoodBlock(float hertz, float _) =>
        Partials(hertz, (1, 1, 0.07f), (2.6f, 0.35f, 0.03f)) + Noise().BandPass(hertz * 3, 2).Decay(0.012f) * 0.5f;

    /// <summary>Air rushing past, from one brightness to another.</summary>
    public static Signal Whoosh(float from, float to, float rise, float fall) =>
        Noise(5).BandPass(Glide(from, to, rise + fall), 2).LowPass(7000).Swell(rise, fall);

    public static Signal Bubble(float from, float to) => Sine(Glide(from, to, 0.05f)).Decay(0.16f, 0.004f);
}
