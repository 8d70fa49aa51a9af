/*
 * Builds the full-screen backdrop of a result and fills it with the player's avatar. Create films
 * a small 3D set into the Showcase sprite and lays that over a painted sky; OnStart then loads the
 * profile's avatar and gives it the trophy or the losing animation. Once the fade-in completes,
 * the main camera's mask is emptied, and OnDisable gives it back.
 */
using static Tavrin.Engine.Geometry;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The set behind a result: the player's own character in a ring of bulbs, cheering with a trophy or in tears.</summary>
sealed class ResultStage(Avatar avatar, bool isVictory) : Component
{
    /// <summary>
    /// CoreFromTop is half of ShowHeight, so the sky's glow and the turning rays centre on the
    /// middle of the showcase image, 470 below the top.
    /// </summary>
    const float ShowHeight = 940, CoreFromTop = 470;

    static readonly Sprite WinSky = Sky(0xFFFBD8, 0x38A8F5, 0x4A22C0), LoseSky = Sky(0xB9B4FF, 0x5A55D8, 0x341A98);

    Camera? coveredCamera;
    int coveredMask;

    public static SceneObject Create(bool isVictory)
    {
        var (avatar, showcase) = (new Avatar(), new Showcase(Screen.Width, ShowHeight));
        var stage = new ResultStage(avatar, isVictory);
        var set = new SceneObject("Set").With(showcase).Holding(
            new Camera { FieldOfView = 17 }.Looking(V(0, 1.9f, 14), V(0, 1.62f, 0)),
            Arches.Bulbs(2.46f, -50, 230, 26, 0.75f).Placed(0, 1.25f, -3),
            CharacterTemplate.Create(avatar, isVictory ? TrophyDance.Controller : AvatarControllers.Posing, AvatarCatalogue.CloseUp)
                .Placed(isVictory ? -0.08f : 0, isVictory ? 0.44f : 0.4f, 0).Turned(0, isVictory ? 6 : -8, 0)
                .Scaled(isVictory ? 1.08f : 1.16f));
        if (isVictory) set.Holding(Celebration.ConfettiAround(bottom: -0.2f, top: 4.2f));

        var root = Image(isVictory ? WinSky : LoseSky).Named("Stage").Inset(0, 0).Blocking().FadingIn().With(stage).Holding(
            Celebration.TurningRays(1500, Palette.White.WithAlpha(isVictory ? 0.5f : 0.16f)).CentredOn(Anchor.Top, 0, -CoreFromTop),
            Image(showcase.Sprite).At(Anchor.Top),
            set);
        // Waits for the end of the fade, because until then the game's scene is still visible
        // through the stage.
        root.Get<Transition>()!.In.OnComplete += stage.SpareCoveredScene;
        return root;
    }

    protected override void OnStart()
    {
        avatar.Builder.Load(UserManager.Instance.Profile.Avatar);
        avatar.SetBadge(UserManager.Instance.XpLevel.Rank);
        if (isVictory) avatar.Builder.lhandParent.SceneObject.Holding(Props.Trophy().Placed(0, 0.08f, 0).Scaled(1.05f));
        else avatar.Animator.LoseGame();
    }

    /// <summary>
    /// With no main camera, or when disabled before the fade ends, coveredCamera is null and
    /// nothing is restored.
    /// </summary>
    protected override void OnDisable() => coveredCamera?.CullingMask = coveredMask;

    static Sprite Sky(Color core, Color middle, Color outer) => Backdrops.Painted(pen =>
    {
        Backdrops.PaintSky(pen, CoreFromTop, core, middle, outer);
        pen.Move(Screen.Width / 2f, 1700, () => Backdrops.PaintFloor(pen, Tone.Grape.Light, outer), scale: 0.85f, stretchX: 3.2f);
    });

    // Nothing of the game's scene shows through, and drawing it would halve the frame rate.
    void SpareCoveredScene()
    {
        // The right side is read first, so coveredMask gets the old mask before the camera's is
        // set to 0.
        if ((coveredCamera = Camera.Main) is not null) (coveredMask, coveredCamera.CullingMask) = (coveredCamera.CullingMask, 0);
    }
}
