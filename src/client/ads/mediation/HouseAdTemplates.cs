/*
 * Builds the scene objects that the mediation shows for a simulated ad, with one entry point that
 * chooses the layout from the ad's kind. Banners and medium rectangles are one big button over a
 * coloured frame, while other kinds fill the screen with a close button, prizes and a call to
 * action. The buttons act on the ad object itself through its Click and Close. A rewarded ad also
 * gets a gauge, which a per-frame component fills from the ad's progress until its Watched event
 * changes the caption.
 */
using Pelko;
using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Tavrin.Ads;

/// <summary>The look of the local mediation's ads, in which the game advertises its own prizes. Each says that it is simulated.</summary>
static class HouseAdTemplates
{
    public static readonly Vector2 BannerSize = new(840, 132), MRECSize = new(300, 250);

    /// <summary>
    /// The rays are as long as the glow and run past the edges, so the drawing is clipped to the
    /// sprite's box.
    /// </summary>
    static readonly Sprite Ground = Sprite.Shaped((pen, size) => pen.Clip(Shape.Box(0, 0, size.X, size.Y), () =>
    {
        // The glow must cover the farthest corner, which is at most 0.58 of the diagonal from this
        // centre. For 300 by 400 the centre is (150, 168), the reach 300 and that corner about 276
        // away.
        var (x, y, reach) = (size.X / 2, size.Y * 0.42f, size.Length() * 0.6f);
        var glow = Brush.Radial(x, y, reach, Tone.Pink.Light, Tone.Pink.Base, Tone.Pink.Lip, Tone.Grape.Lip);
        pen.Fill(Shape.Box(0, 0, size.X, size.Y), glow);
        pen.Rays(x, y, reach, 18, Palette.White.WithAlpha(0.28f));
    }));

    public static SceneObject Create(HouseAd ad) => ad.Kind switch
    {
        HouseAdKind.Banner => View(ad, BannerSize,
            Image(Icons.Trophy).Size(100).At(Anchor.Left, 20),
            Texts.Localized(TextStyles.Title(46), "ads.house.title").Inset(136, 4, 136, 42),
            Notice(22).Inset(136, 80, 136, 8),
            Image(Icons.MasterToken).Size(92).At(Anchor.Right, -24)),
        HouseAdKind.MREC => View(ad, MRECSize,
            Image(Icons.Trophy).Size(112).At(Anchor.Top, 0, -10),
            Texts.Localized(TextStyles.Title(32), "ads.house.title").Inset(10, 118, 10, 40),
            Notice(19).Inset(8, 202, 8, 6)),
        _ => FullScreen(ad),
    };

    /// <summary>
    /// The inset of 6 leaves a rim of the ad's background colour around the button: a banner of 840
    /// by 132 holds a button of 828 by 120.
    /// </summary>
    static SceneObject View(HouseAd ad, Vector2 size, params SceneObject[] content) => AdLayers.Banner(nameof(HouseAd)).Holding(
        Solid(ad.BackgroundColor).Size(size.X, size.Y).Holding(
            Buttons.Bare($"House{ad.Kind}", ad.Click, [Image(Ground), .. content]).Inset(6, 6)));

    static SceneObject FullScreen(HouseAd ad) => AdLayers.FullScreen(nameof(HouseAd)).Holding(
        Image(Ground).Blocking(),
        Image(Surfaces.Tag(Tone.Grape)).Size(520, 76).At(Anchor.TopLeft, 40, -56).Holding(Notice(30).Inset(26, 6)),
        Buttons.Close(ad.Close).Named("CloseAd").Shortcut(Key.Escape).At(Anchor.TopRight, -40, -42),
        Logo.Create().Size(900, 240).At(Anchor.Top, 0, -220),
        Prizes().CentredOn(Anchor.Centre, 0, 170).SpringingIn(),
        Panels.Marquee().Size(920, 400).At(Anchor.Bottom, 0, 380).SpringingIn(Entrances.Stagger).Holding(
            Column(14,
                Texts.Localized(TextStyles.Heading with { Size = 64, Color = Tone.Pink.Lip }, "ads.house.title"),
                Texts.Localized(TextStyles.Body.Sized(40), "ads.house.text")).Inset(76, 56, 76, 104)),
        Buttons.Toned("ClickAd", Tone.Gold, () => Follow(ad), Buttons.Text("ads.house.action")).Width(560).At(Anchor.Bottom, 0, 310)
            .SpringingIn(Entrances.Stagger * 2),
        ad.HasReward ? RewardGauge(ad) : Box("NoReward"));

    // The ad leads to the game behind it, but must not cost the player a reward on the way.
    static void Follow(HouseAd ad)
    {
        // The click is reported before the ad may close. A rewarded ad at progress 0.5 stays open
        // so that the watching can go on; at 1, or without a reward, it closes.
        ad.Click();
        if (!ad.HasReward || ad.Progress >= 1) ad.Close();
    }

    /// <summary>
    /// The differing delays keep the three floating icons from pulsing in step, as they share one
    /// period.
    /// </summary>
    static SceneObject Prizes() => Box("Prizes",
        Floating(Icons.MasterToken, 210, delay: 0.4f).CentredOn(Anchor.Centre, -340, -90).Turned(0, 0, 14),
        Floating(Icons.AllStarToken, 210, delay: 0.9f).CentredOn(Anchor.Centre, 340, -90).Turned(0, 0, -14),
        Floating(Icons.Trophy, 540, delay: 0),
        Image(Icons.Sparkle).Size(110).CentredOn(Anchor.Centre, 310, 190),
        Image(Icons.Sparkle).Size(76).CentredOn(Anchor.Centre, -330, 150)).Size(900, 560);

    static SceneObject Floating(Sprite icon, float side, float delay) =>
        Image(icon).Size(side).With(new ScaleOverTime { scaleAxis = new Vector3(0.06f, 0.06f, 0), periodeTime = 1.6f, delay = delay });

    static SceneObject RewardGauge(HouseAd ad)
    {
        var gauge = Column(18,
            Texts.Localized(TextStyles.Title(40), "ads.house.watch").Height(70).As(out LocalizeText caption),
            Panels.Gauge(Tone.Lime, out var bar, rimmed: true).Height(52));
        // The caption changes on the ad's event, while the bar is polled each frame by the
        // component added below.
        ad.Watched += () => caption.SetKey("ads.house.earned");
        return gauge.Size(840, 150).At(Anchor.Bottom, 0, 90).With(new HouseAdProgress(ad, bar));
    }

    static SceneObject Notice(float size) => Texts.Localized(TextStyles.Title(size), "ads.house.simulated");
}
