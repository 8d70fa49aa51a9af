/*
 * Builds a scene for trying out one contestant, with a button for each entry in a table of labels
 * and actions. Scene creates the tester first, fills its avatar and UI fields while it assembles
 * the objects, and binds the buttons to that same instance.
 */
using static Tavrin.Engine.Geometry;
using static Tavrin.Engine.Ui;

namespace Pelko;

public sealed partial class AvatarTester
{
    public const string SceneName = "AvatarTester";

    (string Label, Action Run)[] Commands =>
    [
        ("Load", Load), ("Save", Save), ("Randomize", Randomize), ("Appear", Appear),
        ("Say", () => Say("Hello!")), ("Say clap", () => SayClap("")), ("Badge -", PreviousBadge), ("Badge +", NextBadge),
        ("Buzz", Buzz), ("Add points", AddPoints), ("Electrocute", Electrocute), ("Eliminated", Eliminated),
        ("Happy", DisplayHappyEmote), ("Heart", DisplayHeartEmote), ("Clap", DisplayClapEmote), ("Angry", DisplayAngryEmote),
        ("Punch", TriggerPunchAnimation), ("Final punch", TriggerFinalPunchAnimation),
        ("Get hit", TriggerGetHitAnimation), ("KO", TriggerGetKOAnimation),
        ("Fighting idle", TriggerFightingIdleAnimation), ("Standing idle", TriggerStandingIdleAnimation),
        ("Finish him", ToggleFinishHimMode), ("Lose by time", TriggerLoseByTime),
        ("Good answer", TriggerGoodAnswer), ("Bad answer", TriggerBadAnswer),
    ];

    /// <summary>
    /// The panel's size follows from its grid: 4 columns of 242 with gaps of 16 make 1016, and the
    /// 26 commands need 7 rows of 96, which make 768. Two more commands still fit; a 29th starts an
    /// eighth row and needs a height of 880.
    /// </summary>
    public static SceneObject Scene()
    {
        // Must come first, since the out arguments write into its fields and the commands capture
        // it.
        var tester = new AvatarTester();
        var contestant = ContestantTemplate.AtDesk().As(out tester.avatar);
        tester.avatar.RandomAvatar = true;
        return new SceneObject(SceneName).With(tester).Holding(
            new Camera { Vignette = 0.55f }.Looking(V(0, 3.8f, 15.5f), V(0, 0.55f, 0)),
            Backdrops.Sunburst(620, Tone.Pink.Light, Tone.Grape.Base, Tone.Grape.Lip),
            Backdrops.Floor(5, Tone.Grape.Light, Tone.Grape.Lip),
            contestant.Placed(ContestantTemplate.BehindDesk).Scaled(ContestantTemplate.SeatScale),
            Canvas("Panel").Holding(
                Command("Panel", tester.ToggleUI).Size(220, 92).At(Anchor.TopRight, -32, -40),
                Grid(4, 242, 96, 16, tester.Commands.Select(command => Command(command.Label, command.Run)))
                    .Size(1016, 768).At(Anchor.Bottom, 0, 48).As(out tester.UI)));
    }

    static SceneObject Command(string label, Action run) => Buttons.Secondary(label, run, Label(TextStyles.Title(28), label));
}
