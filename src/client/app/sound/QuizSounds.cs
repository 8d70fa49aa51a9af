/*
 * Writes the quiz cues onto the tape they are given, one method for each moment. Step fixes the
 * length of one place in a note string, so lines played on the same tape line up by position.
 * Buzzer and Gong are built from raw tones and noise instead of note strings, and Countdown
 * repeats its pattern to fill the tape.
 */
using static Pelko.Instruments;
using static Tavrin.Engine.Oscillators;

namespace Pelko;

/// <summary>A question, from its appearance through the buzzer and the clock to its verdict.</summary>
static class QuizSounds
{
    public static void QuestionAppears(Tape tape)
    {
        tape.Step = 0.06f;
        tape.Add(Whoosh(500, 4500, 0.14f, 0.16f), 1.2f);
        tape.Play(Marimba, ". G4 C5 D5+G5", 0.6f);
        tape.Play(Chime, ". . . G5+D6", 0.25f);
    }

    public static void Buzzer(Tape tape)
    {
        var horn = Square(Notation.Pitch("G3")) * 0.6f + Saw(Notation.Pitch("G4") * 1.006f) + Saw(Notation.Pitch("D5")) * 0.6f;
        // Wobble scales the loudness here, not the pitch: 49 times a second, it makes the horn
        // rasp.
        tape.Add((horn * Wobble(49, 0.3f)).LowPass(2400, 1.1f).Hold(0.3f, 0.005f, 0.08f));
        tape.Add(Kick(), 0.8f);
    }

    public static void GoodAnswer(Tape tape)
    {
        tape.Step = 0.075f;
        tape.Play(Chime, "G5 C6 E6+G6", 0.7f);
        tape.Play(Marimba, "C5 E5 G5+C5", 0.6f);
    }

    public static void WrongAnswer(Tape tape)
    {
        tape.Step = 0.17f;
        // Both chords are tritones, which sound sour.
        tape.Play(Honk, "Eb3+A3 C3+F#3 -");

        static Signal Honk(float hertz, float seconds) =>
            (Saw(Glide(hertz, hertz * 0.97f, seconds)) + Square(hertz * 1.01f) * 0.4f).LowPass(1200, 1.2f).Hold(seconds - 0.05f);
    }

    public static void TimerLoop(Tape tape)
    {
        tape.Step = 0.25f;
        tape.Play(WoodBlock, "C6 . G5 . | C6 . G5 .");
        tape.Play(Pluck, "C3 . . C3 | G2 . . Bb2", 0.55f);
    }

    /// <summary>A clockwork that beeps on each second: long enough for a race's last ten, of which a live question hears three.</summary>
    public static void Countdown(Tape tape)
    {
        tape.Step = 0.25f;
        // Four steps of 0.25 fill exactly one second, so Step and the four-note string must change
        // together.
        for (int second = 0; second < tape.Seconds; second++)
        {
            tape.Play(WoodBlock, "E6 C6 E6 C6", 0.7f, second);
            // The last three seconds beep higher: on a 10 second tape, G5 from 0 to 6 and C6 from
            // 7 to 9.
            tape.Play(Beep, second < tape.Seconds - 3 ? "G5" : "C6", 0.5f, second);
            tape.Beat(Kick, "Xx", 0.45f, second);
        }

        static Signal Beep(float hertz, float _) => Triangle(hertz).Hold(0.08f, 0.004f, 0.08f);
    }

    public static void TimerEnd(Tape tape)
    {
        tape.Step = 0.11f;
        tape.Play(Chime, "G5 E5 C5+G4", 0.8f);
        tape.Play(Pluck, ". . C3+C4", 0.6f);
    }

    public static void Gong(Tape tape)
    {
        const float Fundamental = 130.8f;
        tape.Room = 0.4f;
        tape.Add(Partials(Fundamental, (1, 0.9f, 3), (1.012f, 0.4f, 3), (1.52f, 0.6f, 2.8f), (2.01f, 0.7f, 2.6f), (2.74f, 0.5f, 2.4f)));
        tape.Add(Noise().LowPass(600).Decay(0.1f), 1.5f);

        // The metal's shimmer blooms a moment after the mallet.
        var dice = new NoiseSource(7);
        for (float ratio = 3.2f; ratio < 26; ratio *= dice.Between(1.04f, 1.16f))
        {
            // Higher partials are softer and swell more slowly: ratio 3.2 has level 0.34 and a
            // rise of 0.048 seconds, while one near 26 has about 0.04 and 0.39.
            tape.Add(Sine(Fundamental * ratio).Decay(dice.Between(1.6f, 2.8f), ratio * 0.015f), 1.1f / ratio);
        }
    }
}
