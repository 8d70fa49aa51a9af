/*
 * Builds four state machines as lists of named states plus transitions that can start from any
 * state. Standing and Fighting share Quiz and differ in clips, resting mood and how a win ends;
 * Running and Posing are written out. On waits for a trigger, When for a condition and AtEnd for
 * the clip's end, and targets are given by name, so a renamed state must be renamed in its
 * transitions too. Entering a state can set the face's mood, record focus or drop pending
 * triggers.
 */
using static Pelko.AvatarSignals;
using static Tavrin.Engine.AnimatorTransition;

namespace Pelko;

/// <summary>The state machines of a character: at a desk, in the ring, on the belt and on the home podium.</summary>
public static class AvatarControllers
{
    /// <summary>
    /// isFocused records which rest state was entered last, so that a reaction can return to it;
    /// randomParam holds the number a fork has drawn.
    /// </summary>
    const string IsFocused = "isFocused", Variant = "randomParam";
    const float Snap = 0.05f;

    // "idle" and "focus" are served only at rest, so the end of a question never cuts a reaction short.
    static readonly AnimatorTransition[] Resting = [On(Idle, "Idle", 0.25f), On(Focus, "Focus", 0.2f)];
    /// <summary>
    /// Leads to Focus when isFocused is set and otherwise to Idle. Static initialisers run in
    /// textual order, so these arrays must stay above the controllers: Quiz would find them null if
    /// they came later.
    /// </summary>
    static readonly AnimatorTransition[] BackToRest =
        [AtEnd("Focus", 0.25f) with { Condition = a => a.GetBool(IsFocused) }, AtEnd("Idle", 0.3f)];

    /// <summary>
    /// The forks and the blow states are both built from this array, so a punch added here gets its
    /// state and its place in the draw together.
    /// </summary>
    static readonly AnimationClip[] Punches = [FightClips.LeadJab, FightClips.CrossPunch, FightClips.Hook, FightClips.Uppercut];

    public static AnimatorController Standing { get; } = Quiz(
        idle: DeskClips.Idle, focus: DeskClips.Focus, wrong: GestureClips.Wrong, mood: FaceMood.Default,
        win: State("Win", GestureClips.Triumph, FaceMood.Happy, AtEnd("Idle", 0.3f)));

    /// <summary>
    /// This win holds until a new idle or focus request, or another trigger, ends it, whereas the
    /// one in Standing returns to Idle by itself.
    /// </summary>
    public static AnimatorController Fighting { get; } = Quiz(
        idle: FightClips.Idle, focus: FightClips.Ready, wrong: FightClips.ShakeOff, mood: FaceMood.Determined,
        win: Final("Win", GestureClips.Celebrate, FaceMood.Happy, Resting));

    /// <summary>
    /// Jump has no clip and only routes: jumpId 1 leads to Somersault, 0 to Twirl and other values
    /// to Hurdle. Entering Running drops a pending jump, so one requested in mid-air is not
    /// performed on landing. Lose jogs on until isRunning turns false and then sobs, while FreeFall
    /// has no way out of its own.
    /// </summary>
    public static AnimatorController Running { get; } = new(
        new(OnMarksState, RaceClips.OnMarks, When(a => a.GetBool(IsRunning), RunningState, 0.08f))
        {
            // Back on the marks, requests left from the last run are dropped; otherwise they could
            // fire in the next one.
            StartsAnywhere = true,
            Behaviours = [Shows(FaceMood.Determined), Forgets(Fall, Jump, Win, Lose, FallAbyss)],
        },
        new(RunningState, RaceClips.Run, On(Jump, "Jump"), When(a => !a.GetBool(IsRunning), OnMarksState))
        {
            // Speed 0 gives 0.75 and speed 5 gives 0.75 + 0.6 = 1.35; from about 9.6 upwards the
            // result stays at 1.9.
            Speed = a => Math.Clamp(0.75f + a.GetFloat(Speed) * 0.12f, 0.75f, 1.9f),
            Behaviours = [Shows(FaceMood.Determined), Forgets(Jump)],
        },
        new("Jump", null,
            When(a => a.GetInteger(JumpId) == 1, "Somersault", Snap), When(a => a.GetInteger(JumpId) == 0, "Twirl", Snap),
            AtEnd("Hurdle", Snap)),
        State("Hurdle", RaceClips.Hurdle, FaceMood.Determined, AtEnd(RunningState)),
        State("Twirl", RaceClips.Twirl, FaceMood.Happy, AtEnd(RunningState)),
        State("Somersault", RaceClips.Somersault, FaceMood.Happy, AtEnd(RunningState)),
        State("Appear", RaceClips.Appear, FaceMood.Happy, When(a => a.GetBool(IsRunning), RunningState), AtEnd(OnMarksState)),
        State("Fall", RaceClips.Fall, FaceMood.Dizzy, AtEnd(RunningState)),
        State("Win", RaceClips.TurnRound, FaceMood.Happy, AtEnd("Celebrate", Snap)),
        State("Celebrate", RaceClips.Celebrate, FaceMood.Happy),
        State("Lose", RaceClips.Jog, FaceMood.Sad, When(a => !a.GetBool(IsRunning), "Sob", 0.3f)),
        State("Sob", GestureClips.Sob, FaceMood.Cry),
        new("FreeFall", RaceClips.FreeFall) { IsUninterruptible = true, Behaviours = [Shows(FaceMood.Cry)] })
    {
        Parameters = [IsRunning, JumpId, Speed],
        FromAnyState =
            [On(Appear, "Appear", 0), On(Fall, "Fall", Snap), On(Win, "Win"), On(Lose, "Lose", 0.3f), On(FallAbyss, "FreeFall", 0.35f)],
    };

    /// <summary>For a figure on show: it breathes, and now and then waves or looks around.</summary>
    public static AnimatorController Posing { get; } = new(
        State("Wave", GestureClips.Wave, FaceMood.Default, AtEnd("Idle")),
        State("Idle", GestureClips.Breathe, FaceMood.Default, AtEnd("Fidget") with { ExitTime = 1.5f }),
        Fork("Fidget", ["Wave", "LookAround"], fade: 0.2f),
        State("LookAround", GestureClips.LookAround, FaceMood.Default, AtEnd("Idle")),
        State("Appear", GestureClips.Appear, FaceMood.Default, AtEnd("Idle", 0.3f)),
        State("Correct", GestureClips.Hooray, FaceMood.Happy, AtEnd("Idle", 0.3f)),
        State("Clap", GestureClips.Clap, FaceMood.Happy, AtEnd("Idle", 0.3f)),
        State("Win", GestureClips.Celebrate, FaceMood.Happy),
        State("Lose", GestureClips.Sob, FaceMood.Cry))
    {
        // Fidget reads this number, 0 for Wave and 1 for LookAround, after Idle has played one and
        // a half times. Win and Lose list no exits, so only the triggers below end them.
        Parameters = [Variant],
        FromAnyState =
            [On(Idle, "Idle"), On(Appear, "Appear", 0), On(Correct, "Correct"), On(Clap, "Clap"), On(Win, "Win"), On(Lose, "Lose")],
    };

    /// <summary>
    /// The mood applies to Focus alone, as Idle keeps the default face. MmaKick gets a blow state
    /// but is left out of both forks, so only the fatal trigger leads to it. KO drops idle and
    /// focus requests made before it; Dazed does not, so one made during the fall is served there.
    /// </summary>
    static AnimatorController Quiz(AnimationClip idle, AnimationClip focus, AnimationClip wrong, FaceMood mood, AnimatorState win) => new(
    [
        Rest("Idle", idle, FaceMood.Default, isFocused: false),
        Rest("Focus", focus, mood, isFocused: true),
        State("Appear", GestureClips.Appear, FaceMood.Happy, BackToRest),
        State("Buzz", DeskClips.Buzz, FaceMood.Determined, AtEnd("Think", 0.25f)),
        State("Think", DeskClips.Think, FaceMood.Default, Resting),
        State("Correct", GestureClips.Hooray, FaceMood.Happy, AtEnd("Idle", 0.3f)),
        State("Wrong", wrong, FaceMood.Sad, AtEnd("Idle", 0.3f)),
        State("Electrocute", GestureClips.Electrocute, FaceMood.Dizzy, BackToRest),
        State("Clap", GestureClips.Clap, FaceMood.Happy, BackToRest),
        win,
        Final("Lose", GestureClips.Deflate, FaceMood.Sad, AtEnd("Sob", 0.25f)),
        State("Sob", GestureClips.Sob, FaceMood.Cry, Resting),
        Fork("Punch", [.. Punches.Select(clip => clip.Name)], fade: 0.1f),
        Fork("FollowUp", [.. Punches.Select(clip => clip.Name)], fade: 0.1f, FightClips.FollowUpStart),
        .. Punches.Append(FightClips.MmaKick).Select(Blow),
        State("Hit", FightClips.Hit, FaceMood.Dizzy, BackToRest),
        new("KO", FightClips.KnockOut, AtEnd("Dazed", 0.2f))
        {
            IsUninterruptible = true,
            Behaviours = [Shows(FaceMood.KO), Forgets(Idle, Focus)],
        },
        new("Dazed", FightClips.Dazed, Resting) { IsUninterruptible = true, Behaviours = [Shows(FaceMood.KO)] },
    ])
    {
        Parameters = [IsFocused, Variant],
        FromAnyState =
        [
            On(Appear, "Appear", 0), On(Buzz, "Buzz", 0.03f), On(Electrocute, "Electrocute", Snap), On(Win, "Win"), On(Lose, "Lose"),
            On(Hit, "Hit", 0.02f), On(KO, "KO", 0.02f),
            Unhurried(Correct, "Correct"), Unhurried(Wrong, "Wrong"), Unhurried(Clap, "Clap"),
            Unhurried(Punch, "Punch"), Unhurried(Fatal, FightClips.MmaKick.Name),
        ],
    };

    /// <summary>A blow is asked for before the last has landed; it waits for that impact and then skips its own wind-up.</summary>
    static AnimatorState Blow(AnimationClip clip)
    {
        // Exit times are shares of the clip, so the moment is divided by the duration: 0.54 of a
        // 0.9 clip gives 0.6.
        float landed = FightClips.FollowUpAfter / clip.Duration;
        // The next blow starts at 0.24 of its own clip, 0.22 before its impact. Leaving at 0.54
        // therefore lands it at about 0.76, some 0.3 after the first impact at 0.46.
        return State(clip.Name, clip, FaceMood.Determined,
        [
            On(Punch, "FollowUp") with { ExitTime = landed },
            On(Fatal, FightClips.MmaKick.Name, 0.08f) with { ExitTime = landed, Offset = FightClips.FollowUpStart },
            .. BackToRest,
        ]);
    }

    /// <summary>
    /// Held back while the current clip has event times, so that the clip is not cut before its
    /// event. A state without a clip, such as a fork, does not hold it back.
    /// </summary>
    static AnimatorTransition Unhurried(string trigger, string to) =>
        On(trigger, to, 0.1f) with { Condition = a => a.State.Clip is not { EventTimes.Length: > 0 } };

    static AnimatorState State(string name, AnimationClip clip, FaceMood mood, params AnimatorTransition[] transitions) =>
        new(name, clip, transitions) { Behaviours = [Shows(mood)] };

    /// <summary>A state that requests from before it must not end.</summary>
    static AnimatorState Final(string name, AnimationClip clip, FaceMood mood, params AnimatorTransition[] transitions) =>
        new(name, clip, transitions) { Behaviours = [Shows(mood), Forgets(Idle, Focus)] };

    /// <summary>
    /// Both rest states use Resting and so lead to each other; the one entered writes isFocused,
    /// which BackToRest reads later.
    /// </summary>
    static AnimatorState Rest(string name, AnimationClip clip, FaceMood mood, bool isFocused) => new(name, clip, Resting)
    {
        StartsAnywhere = true,
        Behaviours = [Shows(mood), StateBehaviour.Entering(a => a.SetBool(IsFocused, isFocused))],
    };

    /// <summary>
    /// Transition i is taken when the parameter equals i, so the count given to RandomAnimBehaviour
    /// must match the number of variants. The offset is passed on to the chosen variant, which is
    /// how FollowUp skips a wind-up.
    /// </summary>
    static AnimatorState Fork(string name, string[] variants, float fade, float offset = 0) =>
        new(name, null, [.. variants.Select((variant, i) => When(a => a.GetInteger(Variant) == i, variant, fade) with { Offset = offset })])
        {
            Behaviours = [new RandomAnimBehaviour { ParameterName = Variant, Count = variants.Length }],
        };

    /// <summary>
    /// The face sits on the character's root, above the animator's object, hence the search through
    /// parents; without one the mood is skipped.
    /// </summary>
    static StateBehaviour Shows(FaceMood mood) => StateBehaviour.Entering(a => a.SceneObject.GetInParent<RestingFace>()?.Mood = mood);

    /// <summary>
    /// A trigger not yet taken stays pending, so a state that must ignore earlier requests resets
    /// them on entry.
    /// </summary>
    static StateBehaviour Forgets(params string[] triggers) => StateBehaviour.Entering(animator =>
    {
        foreach (string trigger in triggers) animator.ResetTrigger(trigger);
    });
}
