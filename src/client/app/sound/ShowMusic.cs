/*
 * Writes five short pieces of music onto a tape as strings of notes and drum hits. Each public
 * method sets the tape's step in seconds, then adds one part after another; all but Lost go
 * through Lead for the tune and Drums for the kit. The parts share no clock but their step count,
 * so they stay together only while their strings agree on it: a token is one step in a score, a
 * character is one step in a drum pattern, and bar lines and gaps take none.
 */
using static Pelko.Instruments;

namespace Pelko;

/// <summary>The rounds' jingles and the tunes for winning and losing. The jingles and the win share one rising motif.</summary>
static class ShowMusic
{
    /// <summary>
    /// A chord is one token without spaces, so that it fills a single step when it is inserted into
    /// a score. The voicings lie between D4 and C5, which keeps the changes small: from C to Am
    /// only G4 moves, up to A4.
    /// </summary>
    const string C = "E4+G4+C5", F = "F4+A4+C5", G = "D4+G4+B4", Am = "E4+A4+C5", Dm = "D4+F4+A4";
    const string Cm = "Eb4+G4+C5", Ab = "Eb4+Ab4+C5", Bb = "D4+F4+Bb4";

    public static void FirstRound(Tape tape)
    {
        // The tune has 8 + 8 + 7 = 23 steps and lasts 23 * 0.11 = 2.53 seconds of the 3.3 that
        // SoundCatalogue allots. The rest is room for the last chord to fade, and a slower step
        // eats into it.
        tape.Step = 0.11f;
        Lead(tape, "G4 . C5 . E5 G5 - . | A5 - F5 . B5 - G5 . | C6 - - - - - -");
        tape.Play(Brass, $"{C} . . . . {C} - . | {F} - . . {G} - . . | {C} - - - - - -", 0.3f);
        tape.Play(Bass, "C2 - C3 . C2 E2 - . | F2 - F3 . G2 - B2 . | C2 - - - - - -", 0.42f);
        Drums(tape, kick: "X....X.. X...X... X", snare: "..X...X. ..X.xxXX", hiHat: "XxXxXxXx XxXx", cymbal: "x....... ........ X");
    }

    public static void SecondRound(Tape tape)
    {
        tape.Step = 0.1f;
        // The closing C6 falls on step 18, counted from 0. Brass, bass, kick and cymbal mark the
        // same step, so moving it means editing five strings.
        Lead(tape, "C5 . E5 . G5 A5 - . | F5 A5 C6 . G5 B5 D6 . | E6 - C6 - - - - - -");
        tape.Play(Brass, $"{Am} . . . . {Am} - . | {F} - . . {G} - . . | {C} - {C} - - - - - -", 0.3f);
        tape.Play(Bass, "A2 . A2 A2 . E2 A2 . | F2 . F2 F3 G2 . G2 G3 | C3 - C2 - - - - - -", 0.42f);
        Drums(tape, kick: "X..X.X.. X...X... X.X", snare: "..X...X. xxX.xxXX X", hiHat: "XxXxXxXx XxXx", cymbal: "x....... ........ ..X");
    }

    /// <summary>The motif in the minor, under the six seconds of the duel's introduction.</summary>
    public static void FinalRound(Tape tape)
    {
        tape.Step = 0.1f;
        // The tune rests through the first bar, and its dots must be written out, or it would
        // enter eight steps early.
        Lead(tape, """
            .   .  .  .  .  .  .  .  | G4 .  C5 .  Eb5 G5 -  .  | Ab5 - - - G5 - Eb5 - |
            F5  -  -  .  D5 F5 Bb5 - | G5 -  -  .  B5  -  D6 -  | C6  . C6 . C6 - - - - - -
            """);
        tape.Play(Strings, $"""
            {Cm} - - - - - - - | -   - - - - - - - | {Ab} - - - - - - - |
            {Bb} - - - - - - - | {G} - - - - - - - | {Cm} - - - - - - - - - -
            """, 0.35f);
        tape.Play(Bass, """
            C2  . C2  C2  C3  . C2  C2  | C2 . C2 C2 C3 . C2 C2 | Ab1 . Ab1 Ab1 Ab2 . Ab1 Ab1 |
            Bb1 . Bb1 Bb1 Bb2 . Bb1 Bb1 | G2 . G2 G2 G2 . B1 B1 | C2  . C2  .   C2  - - - - - -
            """, 0.42f);
        tape.Play(Timpani, "C3 . . C3 . . G2 G2 | C3", 0.5f);
        // The roll enters with the G chord of the fifth bar, at 32 * 0.1 = 3.2 seconds, and
        // reaches C3 on step 40 with the Cm chord. The start is derived from Step, so Step must be
        // set by now.
        tape.Play(Timpani, "G2 . G2 . G2 G2 G2 G2 | C3 . C3 . C3", 0.35f, 32 * tape.Step);
        Drums(tape,
            kick: "X..X.... X..X..X. X..X..X. X..X..X. X...X... X.X.X",
            snare: "....xxXX ....X... ....X..x ....X... xxxxXXXX X.X.X",
            hiHat: "........ XxXxXxXx XxXxXxXx XxXxXxXx",
            cymbal: "X....... x....... ........ ........ ........ ....X");
    }

    public static void Win(Tape tape)
    {
        tape.Step = 0.113f;
        Lead(tape, """
            G4 . C5 . E5 G5 - . E5 - G5 - C6 - - . | B5 - - G5 - - D5 - E5 - G5 - A5 - - .  |
            A5 . F5 . A5 C6 - . G5 - E5 - C5 - E5 - | F5 - A5 - D6 - C6 - B5 - G5 - A5 - B5 - |
            C6 - . G5 C6 - . G5 C6 - - - - - - - - -
            """);
        tape.Play(Brass, $"""
            {C} - . . . {C} - . . . {C} . {C} - - . | {G}  - . {G}  - . {G}  . {Am} - . . {Am} - - . |
            {F} - . . . {F} - . {C} - . . {C} - . . | {Dm} - . . {Dm} - . . {G} - . . {G} . {G} . |
            {F} - . . {G} - . . {C} - - - - - - - - -
            """, 0.26f);
        tape.Play(Pluck, """
            C4 E4 G4 C5 G4 E4 C4 E4 G4 C5 G4 E4 C4 E4 G4 C5 | B3 D4 G4 B4 G4 D4 B3 D4 C4 E4 A4 C5 A4 E4 C4 E4 |
            C4 F4 A4 C5 A4 F4 C4 F4 C4 E4 G4 C5 G4 E4 C4 E4 | D4 F4 A4 D5 A4 F4 D4 F4 D4 G4 B4 D5 B4 G4 D4 G4
            """, 0.22f);
        tape.Play(Bass, """
            C2 - C3 . C2 G2 - . C2 - C3 . E2 - F2 - | G2 - - G2 - . B1 - A1 - A2 . A1 - G2 - |
            F2 - F3 . F2 C3 - . E2 - E3 . C2 - E2 - | D2 - D3 . F2 - A2 - G2 - G3 . G2 - B1 - |
            F2 - - . G2 - - . C2 - - - - - - - - -
            """, 0.42f);
        // Four bars of 16 steps and half a bar make 72, so the run starts at 72 * 0.113 = 8.14
        // seconds, on the final C chord. A bar added to the scores has to be added here too.
        tape.Play(Chime, "C5 E5 G5 C6 E6 G6 C7", 0.2f, 72 * tape.Step);
        Drums(tape,
            kick: "X....X..X.X..... X..X....X.X..... X....X..X.X..... X...X...X...X... X...X...X",
            snare: "....X.......X... ....X.......X..x ....X.......X... ....X.....xxXxXX X..xX.xxX",
            hiHat: "x.X.x.XxX.X.x.Xx x.X.x.XxX.X.x.Xx x.X.x.XxX.X.x.Xx x.X.x.XxX",
            cymbal: "X............... ................ x............... ................ x.......X");
    }

    /// <summary>A shrug rather than a dirge: it sinks through the minor and still lands on the major.</summary>
    public static void Lost(Tape tape)
    {
        tape.Step = 0.2f;
        tape.Room = 0.45f;
        tape.Play(MutedHorn, "G4 - E4 C4 | A4 - F4 C4 | Ab4 - F4 D4 | C4 - - - -", 0.6f);
        tape.Play(Marimba, "G5 . E5 C5 | A5 . F5 C5 | Ab5 . F5 D5 | C5 . G4 . C4", 0.3f);
        // A3 sinks to Ab3 in the third bar, which turns F major into F minor; the E3 of the last
        // bar then makes the chord C major, with its root left to the other parts.
        tape.Play(Strings, "E3+G3+C4 - - - | F3+A3+C4 - - - | F3+Ab3+C4 - - - | E3+G3 - - - -", 0.22f);
        tape.Play(Bass, "C3 - - G2 | F2 - - A2 | F2 - - G2 | C2 - - - -", 0.42f);
        tape.Beat(Kick, "X... X... X... X", 0.35f);
        tape.Beat(HiHat, "..Xx ..Xx ..Xx", 0.2f);
    }

    /// <summary>
    /// Doubles one score on two instruments, so that the tune is edited in one place. It runs
    /// before the other parts, which are then added with Room already at 0.4.
    /// </summary>
    static void Lead(Tape tape, string score)
    {
        tape.Room = 0.4f;
        tape.Play(Brass, score, 0.7f);
        tape.Play(Chime, score, 0.18f);
    }

    static void Drums(Tape tape, string kick, string snare, string hiHat, string cymbal)
    {
        tape.Beat(Kick, kick, 0.6f);
        tape.Beat(Snare, snare, 0.65f);
        tape.Beat(HiHat, hiHat, 0.3f);
        tape.Beat(Cymbal, cymbal, 0.4f);
    }
}
