/*
 * Writes each short interface sound onto the tape it is given. Where several notes are played,
 * Step sets their spacing and is assigned before Play.
 */
using static Pelko.Instruments;
using static Tavrin.Engine.Oscillators;

namespace Pelko;

/// <summary>Buttons, popups and counters: short and round, since they are heard the most.</summary>
static class InterfaceSounds
{
    public static void Click(Tape tape)
    {
        tape.Room = 0.05f;
        // 784 hertz is G5, an octave under the wood block's G6, so the two blend.
        tape.Add(Sine(Glide(520, 784, 0.015f)).Decay(0.09f));
        tape.Play(WoodBlock, "G6", 0.25f);
    }

    public static void Confirm(Tape tape)
    {
        tape.Step = 0.06f;
        tape.Play(Marimba, "G5 C6");
    }

    public static void Negative(Tape tape)
    {
        tape.Step = 0.07f;
        tape.Play(Marimba, "C5 G4");
    }

    public static void Popup(Tape tape)
    {
        tape.Step = 0.055f;
        tape.Add(Bubble(260, 523));
        tape.Play(Chime, ". E5 G5 D6", 0.4f);
    }

    public static void Chat(Tape tape)
    {
        tape.Add(Bubble(420, 784), 0.8f);
        tape.Add(Bubble(700, 1319), at: 0.07f);
    }

    public static void CounterStep(Tape tape)
    {
        tape.Step = 0.03f;
        tape.Play(Marimba, "C6 G6");
    }

    public static void XpRise(Tape tape)
    {
        tape.Step = 0.055f;
        // Eighteen notes at 0.055 seconds: the last starts at 0.935, soon after the whoosh peaks
        // at 0.8.
        tape.Play(Marimba, "C5 E5 D5 G5 E5 A5 G5 C6 A5 D6 C6 E6 D6 G6 E6 A6 G6 C7");
        tape.Add(Whoosh(1500, 6000, 0.8f, 0.4f), 0.3f);
    }
}
