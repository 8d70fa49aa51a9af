namespace Tavrin.Engine;

/// <summary>Reads music written a word to a step: "C4" or "F#3" a note, "C4+Eb4" a chord, "-" a hold, "." a rest, "|" a bar line.</summary>
public static class Notation
{
    const string Semitones = "C.D.EF.G.A.B";

    public static IEnumerable<(int Step, int Steps, float Hertz)> Read(string score)
    {
        string[] words = score.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".") continue;
            int steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in words[step].Split('+')) yield return (step, steps, Pitch(note));
        }
    }

    public static float Pitch(string note)
    {
        if (note is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8']) throw new FormatException($"\"{note}\" is no note.");
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = Semitones.IndexOf(note[0]) + accidental - Semitones.IndexOf('A') + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
