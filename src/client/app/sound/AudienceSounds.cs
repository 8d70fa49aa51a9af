/*
 * Synthesises applause and crowd noise onto a tape from many small random sounds. Applaud lays
 * down each person's claps, and the larger sounds add roars, cheers and whistles on top. Each
 * method draws its random choices from one NoiseSource, so adding, removing or reordering a draw
 * changes everything drawn after it.
 */
using static Tavrin.Engine.Oscillators;

namespace Pelko;

/// <summary>The studio audience, built up person by person.</summary>
static class AudienceSounds
{
    const float Room = 0.7f;

    public static void SmallApplause(Tape tape) => Applaud(tape, people: 6);

    public static void MediumApplause(Tape tape)
    {
        Applaud(tape, people: 20);
        tape.Add(Roar(seed: 1).Swell(0.3f, 1.4f), 0.35f);
    }

    public static void BigApplause(Tape tape)
    {
        Applaud(tape, people: 48);
        tape.Add(Roar(seed: 2).Hold(1.2f, 0.3f, 2.2f), 1.2f);
        var dice = new NoiseSource(5);
        for (int i = 0; i < 18; i++) tape.Add(Cheer(dice), 0.1f, dice.Between(0.05f, 1.5f));
        tape.Add(Whistle(2100), 0.07f, 0.45f);
        tape.Add(Whistle(2500), 0.04f, 1.4f);
    }

    public static void CrowdLoop(Tape tape)
    {
        tape.Room = Room;
        var dice = new NoiseSource(9);
        // Each roar lasts 1.8 seconds and a new one starts every half second, so three or four
        // overlap once the loop is under way.
        for (float at = 0; at < tape.Seconds; at += 0.5f) tape.Add(Roar(dice.NextSeed()).Swell(0.8f, 1), dice.Between(0.7f, 1), at);
        for (int i = 0; i < 30; i++) tape.Add(Cheer(dice), 0.06f, dice.Between(0, tape.Seconds));
        for (int i = 0; i < 220; i++)
        {
            tape.Add(Clap(dice, dice.Between(800, 2400)), dice.Between(0.15f, 0.6f), dice.Between(0, tape.Seconds));
        }
    }

    static void Applaud(Tape tape, int people)
    {
        tape.Room = Room;
        var dice = new NoiseSource(people);
        for (int person = 0; person < people; person++)
        {
            float hands = dice.Between(800, 2400), pace = dice.Between(0.17f, 0.27f), nearness = dice.Between(0.5f, 1);
            // Each person stops in the last 40 percent of the usable time, at least 0.35 seconds
            // before the tape ends: on 3 seconds, between 1.59 and 2.65.
            float tiresAt = (tape.Seconds - 0.35f) * dice.Between(0.6f, 1);
            // The first person claps at 0 so that the sound starts without delay.
            for (float at = person == 0 ? 0 : dice.Between(0, 0.3f); at < tiresAt; at += pace * dice.Between(0.88f, 1.12f))
            {
                // Full strength until 60 percent of the way to tiresAt, then fading: 0.6 at 80
                // percent and nearly 0.2 at the end.
                tape.Add(Clap(dice, hands), nearness * Math.Min(1, 2.2f - 2 * at / tiresAt), at);
            }
        }
    }

    static Signal Clap(NoiseSource dice, float hertz) =>
        Noise(dice.NextSeed()).BandPass(hertz * dice.Between(0.92f, 1.08f), 1.8f).Decay(0.075f, 0.001f).Drive(4) * 0.5f;

    // Far voices merge into breath shaped like an open vowel.
    static Signal Roar(int seed) => Vowel(Noise(seed), 720).LowPass(3000);

    static Signal Cheer(NoiseSource dice)
    {
        float pitch = dice.Between(190, 430), fall = dice.Between(0.6f, 1.1f);
        var voice = Saw(Glide(pitch * 0.75f, pitch, 0.2f) * Glide(1.1f, 0.85f, 0.3f + fall) * (Noise(dice.NextSeed()).LowPass(30) + 1));
        return Vowel(voice, dice.Between(550, 850)).Swell(0.25f, fall);
    }

    /// <summary>
    /// For 720 hertz the bands sit at 720, 1224 and 2700; the last stays put whatever the vowel.
    /// </summary>
    static Signal Vowel(Signal breath, float hertz) =>
        breath.BandPass(hertz, 2.5f) + breath.BandPass(hertz * 1.7f, 3.5f) * 0.6f + breath.BandPass(2700, 5) * 0.15f;

    static Signal Whistle(float hertz) => Sine(Glide(hertz * 0.7f, hertz, 0.12f) * Wobble(1.1f, 0.1f)).Hold(0.4f, 0.06f, 0.25f);
}
