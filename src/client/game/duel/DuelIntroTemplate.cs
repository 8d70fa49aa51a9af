/*
 * Builds the duel's intro as an inactive, timed banner and returns the JingleFight that fills it,
 * with the two fighters to dress. Half is called once for each side with a sign of -1 or 1, which
 * mirrors positions, turns and slides. Each half films its fighter on a small stage into a sprite,
 * and Record fills the JingleFight.Side with the labels and badge that SetPlayer1Data and
 * SetPlayer2Data write to later. Activating the returned object starts the show.
 */
using static Pelko.Palette;
using static Tavrin.Engine.Geometry;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The fight poster: the screen split between the blue corner and the red, each with its fighter filmed live.</summary>
static class DuelIntroTemplate
{
    const float Stay = 5.6f, FighterWidth = 620, FighterHeight = 760;

    /// <summary>
    /// The two outlines meet along one slanting edge, from 1060 on the left to 860 on the right.
    /// The seam covers that join and runs 20 past both sides so that its ends stay off the screen;
    /// the wider ink line leaves a dark rim of 8 on either side of the gold.
    /// </summary>
    static readonly Sprite Poster = Backdrops.Painted(pen =>
    {
        Corner(pen, "M0 0H1080V860L0 1060Z", 290, 520, Tone.Aqua);
        Corner(pen, "M0 1060L1080 860V1920H0Z", 790, 1440, Tone.Cherry);
        var seam = Shape.Svg("M-20 1064L1100 856");
        pen.Line(seam, Ink, 66);
        pen.Line(seam, Tone.Gold.Base, 50);
        foreach (var at in seam.PointsAlong(62)) pen.Lamp(at, 11);
    });

    /// <summary>The intro and its fighters start inactive.</summary>
    public static SceneObject Create(out JingleFight jingle, out StandardGameAvatar fighter1, out StandardGameAvatar fighter2)
    {
        jingle = new JingleFight { badgeSprites = RankBadges.All };
        // The delays set the order of entry: first fighter at 0.15 s, second at 0.75 s, each
        // record 0.2 s after its fighter, and the versus burst at 1.4 s, when both are on their
        // way in.
        return Banners.Timed("DuelIntro", Stay,
            Image(Poster).Size(Screen.Width, Screen.Height).Blocking(),
            Half(jingle.p1, -1, delay: 0.15f, out fighter1),
            Half(jingle.p2, 1, delay: 0.75f, out fighter2),
            Banners.Slamming(Banners.Versus(), delay: 1.4f),
            Panels.Tab(Texts.Localized(TextStyles.Title(50, Tone.Gold), "game.jingle.round3.title")).Size(520, 104).At(Anchor.Top, 0, -44))
            .With(jingle);
    }

    static SceneObject Half(JingleFight.Side side, int sign, float delay, out StandardGameAvatar fighter)
    {
        var showcase = new Showcase(FighterWidth, FighterHeight);
        // The same offsets as the camera's own pose below, so with a fighter at the stage's origin
        // the view does not jump when following starts.
        side.FollowCam = new FollowTarget { followTargetOffset = V(0, 1.5f, 8), lookAtTargetOffset = V(0, 1.1f, 0) };
        // Up is positive here, so the first fighter gets 450, above the centre, and the second
        // -450. With 250 to the side, this puts each of them near the middle of the rays painted
        // in their corner.
        float y = -sign * 450;
        return Box("Half",
            new SceneObject("Stage").With(showcase).Holding(
                new Camera { FieldOfView = 18.5f }.Looking(V(0, 1.5f, 8), V(0, 1.1f, 0)).With(side.FollowCam),
                ContestantTemplate.Fighter().Turned(0, -sign * 32, 0).As(out fighter).Inactive()),
            Image(showcase.Sprite).CentredOn(Anchor.Centre, sign * 250, y).SlidingIn(sign * 600, 0, delay),
            Record(side).CentredOn(Anchor.Centre, -sign * 270, y - 20).SlidingIn(-sign * 600, 0, delay + 0.2f));
    }

    /// <summary>
    /// The badge drawn here only fills the place until JingleFight sets the player's own, or hides
    /// it.
    /// </summary>
    static SceneObject Record(JingleFight.Side side) => Image(Surfaces.Plate).Size(460, 390).Holding(
        Image(RankBadges.All[0]).Size(230, 180).CentredOn(Anchor.Top, 0, 30).As(out side.BadgeImage),
        Label(TextStyles.Title(70)).Size(420, 90).At(Anchor.Top, 0, -62).As(out side.Pseudo),
        Label(TextStyles.BodyOnDark.Coloured(Tone.Gold.Light)).Size(420, 56).At(Anchor.Top, 0, -152).As(out side.Nickname),
        Tally(Icons.Trophy, "game.duel.victories", out side.VictoriesText).At(Anchor.Bottom, 0, 98),
        Tally(Icons.Star, "game.duel.ko_victories", out side.KoVictoriesText).At(Anchor.Bottom, 0, 28));

    /// <summary>
    /// The text reserves one parameter, which JingleFight sets at index 0 with the number of
    /// victories.
    /// </summary>
    static SceneObject Tally(Sprite icon, string key, out Tavrin.Localization.LocalizeText text) => Box("Tally",
        Image(icon).Size(56).At(Anchor.Left),
        Texts.Localized(TextStyles.BodyOnDark, key, parameters: 1).Inset(74, 0, 0, 0).Aligned(Anchor.Left).As(out text)).Size(370, 62);

    /// <summary>
    /// Rays reach 1200 from their centre, far past the seam; the clip keeps them out of the other
    /// corner.
    /// </summary>
    static void Corner(Pen pen, string outline, float x, float y, Tone tone) => pen.Clip(Shape.Svg(outline), () =>
    {
        pen.Fill(Shape.Svg(outline), Brush.Radial(x, y, 1000, Color.Lerp(tone.Light, White, 0.4f), tone.Base, tone.Lip, Well));
        pen.Rays(x, y, 1200, 18, White.WithAlpha(0.22f));
    });
}
