/*
 * Builds in code the scene objects that the test network puts on screen. Load picks a builder from
 * a path that ends in the format's name: the two full-screen ads share FullScreen, while the
 * banner and the MREC share Overlay. A builder makes its TestAd first, wires the buttons to its
 * methods, and lets out arguments fill in its label and, for overlays, its background. The caller
 * then only has to give the ad its unit.
 */
using Pelko;
using static Tavrin.Engine.Ui;

namespace Tavrin.Ads;

/// <summary>The test network's ads: the studio's test card, with a button for each way in which an ad can end.</summary>
static class TestAdTemplates
{
    static readonly Tone[] Bars = [Tone.Paper, Tone.Gold, Tone.Aqua, Tone.Lime, Tone.Pink, Tone.Cherry, Tone.Grape];

    static readonly Sprite TestCard = Sprite.Shaped((pen, size) =>
    {
        var screen = Shape.Box(4, 4, size.X - 8, size.Y - 8, 26);
        // On the full-screen card, 816 by 620, seven bars are about 116.6 wide each, and the upper
        // band takes 80% of the height, 496.
        float width = size.X / Bars.Length, foot = size.Y * 0.8f;
        pen.Line(screen, Palette.Ink, 8);
        pen.Clip(screen, () =>
        {
            for (int i = 0; i < Bars.Length; i++)
            {
                // The extra unit of width makes neighbouring bars overlap, so that rounding leaves
                // no seam between them.
                pen.Fill(Shape.Box(i * width, 0, width + 1, foot), Bars[i].Face(0, foot));
                // The lower strip takes the tones backwards: Grape lies under Paper in the first
                // column, Lime under Lime in the middle one. Its height overshoots the card, and
                // the clip cuts it off.
                pen.Fill(Shape.Box(i * width, foot, width + 1, size.Y), Bars[^(i + 1)].Lip);
            }
            pen.Fill(Shape.Oval(size.X * 0.3f, -size.Y * 0.1f, size.X * 0.8f, size.Y * 0.42f), Palette.White.WithAlpha(0.2f));
        });
    });

    static readonly Sprite PlayIcon = Icons.Draw(pen => pen.IconSolid("M-20-30L32 0L-20 30Z", Tone.Paper));

    /// <summary>Builds the template of that path, if there is one.</summary>
    public static SceneObject? Load(string path) => path switch
    {
        "TestAds/Interstitial" => FullScreen("Interstitial", Icons.Star, "ads.test.interstitial", "ads.test.close"),
        "TestAds/RewardedVideo" => FullScreen("RewardedVideo", PlayIcon, "ads.test.rewarded", "ads.test.finish"),
        "TestAds/Banner" => Banner(),
        "TestAds/MREC" => MREC(),
        _ => null,
    };

    /// <summary>
    /// The two full-screen ads differ in icon and wording only: whatever closeKey says, the main
    /// button calls TestAd.Close. Cancel, also on Escape, reports a failed display before closing,
    /// and a click leaves the ad open.
    /// </summary>
    static SceneObject FullScreen(string name, Sprite icon, string textKey, string closeKey)
    {
        var ad = new TestAd();
        // The card ends 104 + 620 = 724 below the panel's top, so the text column is inset by 750
        // to start under it.
        return AdLayers.FullScreen(name).With(ad).Holding(
            Image(ScreenFrame.Curtain).Blocking().FadingIn(),
            Panels.Marquee().Size(960, 1180).At(Anchor.Top, 0, -190).SpringingIn().Holding(
                Image(TestCard).Size(816, 620).At(Anchor.Top, 0, -104).Holding(
                    Image(Surfaces.Medallion(Tone.Grape)).Size(290, 308).At(Anchor.Centre, 0, 20).Holding(
                        Image(icon).Size(190).At(Anchor.Centre, 0, 10))),
                Column(14,
                    Texts.Localized(TextStyles.Caption, "ads.test.placement").UpperCased(),
                    Label(TextStyles.Heading.Sized(58)).As<Label>(out ad.TextPlacementName),
                    Texts.Localized(TextStyles.Body.Sized(38), textKey)).Inset(84, 750, 84, 76),
                Panels.Tab(Popup.Title("ads.test.title"), Tone.Mango).Size(640, 124).CentredOn(Anchor.Top, 0, -8)),
            Column(36,
                Buttons.Primary("CloseAd", ad.Close, Image(Icons.Check).Size(76), Buttons.Text(closeKey)).Height(168),
                Row(36,
                    Buttons.Negative("CancelAd", ad.Cancel, Buttons.Text("ads.test.cancel")).Shortcut(Key.Escape),
                    Buttons.Toned("ClickAd", Tone.Aqua, ad.Click, Buttons.Text("ads.test.click"))).Height(Buttons.Height))
                .Size(920, 360).At(Anchor.Bottom, 0, 120).SpringingIn(Entrances.Stagger * 2));
    }

    static SceneObject Banner()
    {
        var ad = new TestAd();
        return Overlay("Banner", ad, Row(24, Title(44), PlacementName(ad, 30)).Inset(30, 10, 110, 10));
    }

    static SceneObject MREC()
    {
        var ad = new TestAd();
        return Overlay("MREC", ad, Column(6, Title(44), PlacementName(ad, 30)).Inset(18, 70, 18, 40));
    }

    /// <summary>
    /// The size of 320 by 240 is only a start: TestAd.Place gives the background the size and
    /// position of the placement, which is why it is handed to the ad here.
    /// </summary>
    static SceneObject Overlay(string name, TestAd ad, SceneObject caption) => AdLayers.Banner(name).With(ad).Holding(
        Box("Background",
            Buttons.Bare($"Click{name}", ad.Click, Image(TestCard), caption),
            Buttons.Close(ad.Close).Named($"Close{name}").At(Anchor.TopRight, -14, -14).Scaled(0.58f))
            .Size(320, 240).As(out ad.Background));

    static SceneObject Title(float size) => Texts.Localized(TextStyles.Title(size), "ads.test.title");

    /// <summary>
    /// TestAd.SetAdUnit writes the placement's name into this label, so the out argument must reach
    /// the same ad that the buttons use.
    /// </summary>
    static SceneObject PlacementName(TestAd ad, float size) => Image(Surfaces.Track).Size(230, 56).Holding(
        Label(TextStyles.BodyOnDark.Sized(size)).Inset(16, 2).As<Label>(out ad.TextPlacementName));
}
