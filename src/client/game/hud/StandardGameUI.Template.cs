/*
 * Builds the HUD's scene tree and returns its root with the display component attached. Template
 * creates the component first, then the builders write the nodes they make into its fields through
 * out arguments, so the rest of the class can switch and fill them later. Builders that fill
 * fields are instance methods and need that component; the static ones work from their arguments
 * alone.
 */
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The tree that the display draws. <see cref="HudLayout"/> places the parts that move.</summary>
public sealed partial class StandardGameUI
{
    // The countdown rides on the keyboard's top edge.
    const int TimerOrder = KeyboardOrder + 1;

    public static SceneObject Template(StandardGameManager manager)
    {
        var ui = new StandardGameUI
        {
            gameManager = manager,
            badgeSprites = RankBadges.All,
            messageInfoSprite = Icons.Info,
            messageHintSprite = TopicIcons.LightBulb,
            messageGameOverSprite = Icons.Trophy,
        };
        var duelIntro = DuelIntroTemplate.Create(out ui.jingleFight, out ui.avatar1Jingle, out ui.avatar2Jingle);
        // The index is the round minus one: StartRound looks up jingles[round - 1], so round 2
        // finds the pink banner. The array must be filled before the tree below spreads it among
        // its children.
        ui.jingles = [Banners.Round(1, Tone.Aqua), Banners.Round(2, Tone.Pink), duelIntro];
        var hud = Canvas("Hud").Holding([
            ui.DuelPanels().As(out ui.energyBars),
            ui.MessageBox().As(out ui.questionBox),
            Box("Header",
                ModeHeader("classic", Tone.Mango, Icons.Token).As(out ui.classicHeader),
                ModeHeader("masters", Tone.Aqua, Icons.MasterToken).As(out ui.mastersHeader),
                ModeHeader("allstars", Tone.Pink, Icons.AllStarToken).As(out ui.allstarsHeader)).Size(236, 54).As(out var header),
            TimerGauge.Create(out ui.timerBar, out ui.timerText).As(out ui.timerBox)
                .With(new Canvas { SortingOrder = TimerOrder }).FadingIn(),
            Box("BuzzerPlace", ui.Buzzer()).Size(560, 400).As(out var buzzer),
            ui.CorrectAnswer().As(out ui.correctAnswerBox),
            EmoteBox.Template(out ui.emoteBox).At(Anchor.Bottom, 0, 36),
            Banners.Shout("game.duel.ready", Tone.Aqua).As(out ui.readyText),
            Banners.Shout("game.duel.fight", Tone.Gold).As(out ui.fightText),
            Banners.KnockOut().As(out ui.koUI),
            .. ui.jingles,
            Banners.Connecting().As(out ui.loader),
            Box("DebugPanel").As(out ui.debugPanel),
        ]);
        // HudLayout takes nodes that the expression above assigns, so it can be created only once
        // the tree is built.
        return hud.With(out ui.layout, new HudLayout(ui.questionBox, header, ui.timerBox, buzzer))
            .With(out ui.toastDock, new ToastDock()).With(ui);
    }

    /// <summary>
    /// Starts inactive, and SetGameMode turns on the one for the mode in play. The mode completes
    /// the text key: "classic" reads game.header.classic.
    /// </summary>
    static SceneObject ModeHeader(string mode, Tone tone, Sprite coin) => Image(Surfaces.Tag(tone)).Inactive().Holding(
        Image(coin).Size(68).CentredOn(Anchor.Left, 18),
        Texts.Localized(TextStyles.Title(28), $"game.header.{mode}").UpperCased().Inset(56, 0, 14, 4));

    /// <summary>
    /// The side is -1 for left or 1 for right and mirrors the panel: the bar's x offset is 328 from
    /// the left corner for -1, and -328 from the right corner for 1.
    /// </summary>
    static SceneObject Finalist(int side, Tone tone, out Label pseudo, out Image badge, out EnergyBar bar)
    {
        var edge = side < 0 ? Anchor.TopLeft : Anchor.TopRight;
        return Box("Finalist",
            EnergyBar.Template(out bar, side, tone).CentredOn(edge, -side * 328, -178),
            Label(TextStyles.Title(50)).Size(236, 66).At(edge, -side * 198, -70)
                .Aligned(side < 0 ? Anchor.Left : Anchor.Right).As(out pseudo),
            Image(RankBadges.All[0]).Size(132, 104).CentredOn(edge, -side * 106, -262).As(out badge));
    }

    SceneObject DuelPanels() => Box("EnergyBars",
        Finalist(-1, Tone.Aqua, out pseudoPlayer1, out badgePlayer1, out player1EnergyBar),
        Finalist(1, Tone.Cherry, out pseudoPlayer2, out badgePlayer2, out player2EnergyBar),
        Banners.Versus().Scaled(0.56f).CentredOn(Anchor.Top, 0, -176));

    SceneObject MessageBox()
    {
        // The panel comes first because its text and heading are read from it. The heading becomes
        // infoBox, which can be hidden while the box stays up.
        var box = QuestionPanel.Create(out questionPanel).SpringingIn();
        (questionLabelText, infoBox) = (questionPanel.Text, questionPanel.Heading);
        return box.With(out questionLabelEffect, new TextReveal(questionLabelText));
    }

    /// <summary>
    /// Template wraps this button in a box of its own and gives HudLayout that box, while
    /// buzzButton refers to the button inside it.
    /// </summary>
    SceneObject Buzzer() => Buttons.Buzzer("Buzz", HandleBuzzerClick, Texts.Localized(TextStyles.Title(102, ink: 0x7A0830), "game.buzz"))
        .Holding(Buttons.KeyCap(Texts.Localized(TextStyles.KeyLegend, "key.space")).Width(190).At(Anchor.Bottom, 0, 6))
        .Shortcut(Key.Space).SpringingIn().As(out buzzButton);

    SceneObject CorrectAnswer() => Image(Surfaces.Button(Tone.Lime)).Named("CorrectAnswer").Size(840, 150)
        .At(Anchor.Bottom, 0, 212).SpringingIn().Holding(
            Label(TextStyles.Title(68)).Inset(36, 22, 36, 22).As(out correctAnswerText),
            Image(Surfaces.Plate).Size(340, 48).CentredOn(Anchor.Top, 0, 4)
                .Holding(Texts.Localized(TextStyles.CaptionOnDark.Coloured(Tone.Gold.Light), "game.correct_answer")
                    .UpperCased().Inset(14, 0)));
}
