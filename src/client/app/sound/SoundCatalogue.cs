/*
 * Builds the table that ties a sound's id to its length, its level and the method that composes
 * it. Create hands each row to Once or Loop, which differ only in the loops flag and wrap the
 * recipe with Record. Nothing is composed at that point: a row holds a function that makes a tape
 * for its Sound, runs the recipe on it and returns the mastered samples.
 */
namespace Pelko;

/// <summary>Every sound and music of the game: its length in seconds, its level in the mix and its recipe.</summary>
public static class SoundCatalogue
{
    // Decibels below full scale at a sound's loudest moment. The more often a sound is heard, the lower it sits.
    const float Background = -29, Soft = -25, Clear = -21, Bold = -18, Loud = -16;

    /// <summary>
    /// A length must cover the recipe's last note and its fading: FinalRound plays 51 steps of 0.1
    /// seconds, 5.1 in all, within its 6. A stem plus an integer gives a full id, so
    /// PunchStrongStem + 1 is kx4_punch_strong_1. SoftPunch and StrongPunch are called while the
    /// table is built and return the recipe.
    /// </summary>
    public static IEnumerable<Sound> Create() =>
    [
        Once(SoundIds.ClickStandard, 0.2f, Soft, InterfaceSounds.Click),
        Once(SoundIds.ClickConfirm, 0.6f, Soft, InterfaceSounds.Confirm),
        Once(SoundIds.ClickNegative, 0.6f, Soft, InterfaceSounds.Negative),
        Once(SoundIds.StandardPopup, 1.1f, Clear, InterfaceSounds.Popup),
        Once(SoundIds.PopupChat, 0.5f, Soft, InterfaceSounds.Chat),
        Once(SoundIds.CounterIncrementation, 0.5f, Soft, InterfaceSounds.CounterStep),
        Once(SoundIds.XpRise, 1.6f, Soft, InterfaceSounds.XpRise),

        Once(SoundIds.QuestionAppear, 1.1f, Clear, QuizSounds.QuestionAppears),
        Once(SoundIds.Buzzer, 0.8f, Bold, QuizSounds.Buzzer),
        Once(SoundIds.AnswerGood, 1.2f, Bold, QuizSounds.GoodAnswer),
        Once(SoundIds.AnswerWrong, 0.9f, Clear, QuizSounds.WrongAnswer),
        Loop(SoundIds.Timer2sLoop, 2, Background, QuizSounds.TimerLoop),
        Once(SoundIds.CountdownAnalog, 10, Clear, QuizSounds.Countdown),
        Once(SoundIds.TimerEnd, 1.3f, Clear, QuizSounds.TimerEnd),
        Once(SoundIds.Gong, 2.8f, Bold, QuizSounds.Gong),

        Once(SoundIds.Steam, 1.9f, Soft, StageSounds.Steam),
        Once(SoundIds.FinalFire, 2.5f, Bold, StageSounds.Fire),
        Once(SoundIds.TeleportIn, 1.2f, Soft, StageSounds.TeleportIn),
        Once(SoundIds.PlayerPopOut, 0.8f, Clear, StageSounds.PopOut),
        Once(SoundIds.Electrocution, 1.3f, Clear, StageSounds.Electrocution),
        Once(SoundIds.Jump, 0.6f, Clear, StageSounds.Jump),

        Once(SoundIds.ApplauseSmall, 1.6f, Background, AudienceSounds.SmallApplause),
        Once(SoundIds.ApplauseMedium, 2.6f, Soft, AudienceSounds.MediumApplause),
        Once(SoundIds.ApplauseBig, 4.2f, Clear, AudienceSounds.BigApplause),
        Loop(SoundIds.CrowdLoop, 8, Background, AudienceSounds.CrowdLoop),

        Once(SoundIds.CombatBell, 2.1f, Bold, DuelSounds.Bell),
        Once(SoundIds.PunchSoft1, 0.45f, Clear, DuelSounds.SoftPunch(300)),
        Once(SoundIds.PunchSoft2, 0.45f, Clear, DuelSounds.SoftPunch(250)),
        Once(SoundIds.PunchSoft3, 0.45f, Clear, DuelSounds.SoftPunch(210)),
        Once(SoundIds.PunchStrongStem + 1, 0.9f, Loud, DuelSounds.StrongPunch(240)),
        Once(SoundIds.PunchStrongStem + 2, 0.9f, Loud, DuelSounds.StrongPunch(205)),
        Once(SoundIds.PunchStrongStem + 3, 0.9f, Loud, DuelSounds.StrongPunch(175)),
        Once(SoundIds.PunchKo, 2.2f, Bold, DuelSounds.KnockOut),
        Loop(SoundIds.FinishHimLoop, 2, Soft, DuelSounds.FinishHimLoop),

        Once(SoundIds.JingleRoundStem + 1, 3.3f, Loud, ShowMusic.FirstRound),
        Once(SoundIds.JingleRoundStem + 2, 3.3f, Loud, ShowMusic.SecondRound),
        Once(SoundIds.JingleRoundStem + 3, 6, Loud, ShowMusic.FinalRound),
        Once(SoundIds.WinMusic, 10.2f, Loud, ShowMusic.Win),
        Once(SoundIds.LostMusic, 4.3f, Bold, ShowMusic.Lost),
    ];

    static Sound Once(string id, float seconds, float level, Action<Tape> recipe) => new(id, seconds, loops: false, Record(recipe, level));

    static Sound Loop(string id, float seconds, float level, Action<Tape> recipe) => new(id, seconds, loops: true, Record(recipe, level));

    /// <summary>
    /// Returns a function instead of samples, because the tape needs the finished Sound, which does
    /// not exist until Once or Loop has constructed it.
    /// </summary>
    static Func<Sound, short[]> Record(Action<Tape> recipe, float level) => sound =>
    {
        // A new tape for each call, so that the Step and Room set by one recipe cannot reach
        // another.
        var tape = new Tape(sound);
        recipe(tape);
        // Mastering comes last, once the recipe has added its parts. A level of -16 is
        // 10^(-16/20), about 0.16 of full scale; -29 is about 0.035.
        return tape.Master(level);
    };
}
