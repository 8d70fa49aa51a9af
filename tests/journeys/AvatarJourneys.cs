/*
 * Tests the avatar from the home screen: editing, saving, discarding and turning the figure, and
 * also the highlight that points at the Play button. Look reads the figure on screen, and the
 * tests compare it with the profile to see whether an edit was kept. Tests that need a restart
 * launch the same Phone twice, so the second game finds what the first one stored; the others use
 * a single Journey.Run.
 */
using Tavrin.Navigation;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class AvatarJourneys
{
    /// <summary>
    /// Looked up on every use, so it follows the active scene between home and editor.
    /// </summary>
    static Avatar Figure => Scenes.Active.GetInChildren<Avatar>()!;
    static string Look => Figure.Builder.GetValue()!;
    static UserManager User => UserManager.Instance;

    [Fact]
    public void APlayerEditsAndSavesALookAndFindsItAfterARestart()
    {
        using var phone = new Phone();
        string saved = "";
        phone.Launch(game =>
        {
            game.ReachHome();
            string first = Look;
            Assert.Equal(first, User.Profile.Avatar);

            OpenEditor(game);
            Assert.Null(game.FindButton("Play"));
            game.Click("Randomize");
            // Picks a skin other than the current one, so this click is sure to change something.
            game.Click(Figure.Builder.currentSkin == AvatarSkin.Dark ? "Fair" : "Dark");
            game.Wait(2);
            game.Picture("avatar-editor");
            saved = Look;
            Assert.NotEqual(first, saved);

            game.Click("Save");
            // Waits for the posted form as well as the home screen, so that the look has been sent
            // before the phone restarts.
            game.Until(() => game.IsHome && game.Network.Requests.Any(request => request["avatar"] == saved));
            game.Wait(1);
            game.Picture("avatar-saved");
        });
        phone.Launch(game =>
        {
            game.ReachHome();
            Assert.Equal(saved, Look);

            // Spoils the local copy on purpose: only a refresh that brings the saved look back
            // proves that the server has it.
            User.Profile.Avatar = Avatars.Cast.Otto;
            User.RefreshUser([UserManager.FilterProfile]);
            game.Until(() => User.Profile.Avatar == saved);
        });
    }

    [Fact]
    public void EachGenderKeepsItsLookAndLeavingAsksAboutChanges() => Journey.Run(game =>
    {
        game.ReachHome();
        string first = Look;
        var (own, other) = Figure.Builder.currentGender == AvatarGender.Male ? ("Male", "Female") : ("Female", "Male");
        OpenEditor(game);
        game.Click(other);
        string second = Look;
        Assert.Equal(other, $"{Figure.Builder.currentGender}");
        game.Click(own);
        Assert.Equal(first, Look);
        // Choosing the gender already in use must leave the look alone.
        game.Click(own);
        Assert.Equal(first, Look);
        game.Press(Key.Escape);
        // The look is back to the first one, so leaving asks nothing.
        Assert.Empty(PopupView.AllPopups);

        OpenEditor(game);
        game.Click(other);
        // The other gender's look outlives the editor, even though it was never saved.
        Assert.Equal(second, Look);
        game.Click("Back");
        game.AwaitPopup<YesNoPopupView>();
        game.Picture("avatar-editor-question");
        game.Click("No");
        game.Until(() => game.IsHome);
        // Answering No must restore both the figure and the profile.
        Assert.Equal((first, first), (Look, User.Profile.Avatar));

        OpenEditor(game);
        string skin = Figure.Builder.currentSkin == AvatarSkin.Tan ? "Fair" : "Tan";
        game.Click(skin);
        game.Press(Key.Escape);
        game.Click("Yes");
        game.Until(() => game.IsHome);
        // Only the skin was changed, so the look from its fourth character on must be as before.
        Assert.Equal((skin, first[3..]), ($"{User.Profile.GetAvatarSkin()}", User.Profile.Avatar![3..]));

        User.Profile.SetAvatar(Avatars.Cast.Otto);
        User.RefreshUser();
        game.Until(() => Look == Avatars.Cast.Otto, seconds: 5);
    });

    [Fact]
    public void ADragTurnsTheFigureWhichThenFacesForwardAgainAndCanStillSpin() => Journey.Run(game =>
    {
        game.ReachHome();
        OpenEditor(game);
        game.Click("Turn");
        game.Drag(new Vector2(400, 1100), new Vector2(520, 1100));
        // The drag of 120 units to the right must turn the figure visibly, by at least 20 degrees;
        // 2.7 seconds later it faces forward again.
        Assert.InRange(Yaw(), 20, 90);

        game.Wait(1);
        game.Picture("avatar-editor-turned");
        game.Wait(1.7f);
        Assert.Equal(0, Yaw(), 0.01);

        game.Click("Turn");
        game.Wait(1.25f);
        game.Click("Turn");
        Assert.InRange(Math.Abs(Yaw()), 120, 180);
        game.Wait(1.4f);
        Assert.Equal(0, Yaw(), 0.01);

        // Gives the shortest signed turn from facing forward, so 350 degrees reads as -10. A spin
        // past the half turn becomes negative, which is why the check above takes the absolute
        // value.
        static float Yaw() => Maths.DeltaAngle(0, Figure.Node.LocalEulerAngles.Y);
    });

    [Fact]
    public void ThePlayButtonIsPointedAtUntilItHasBeenPressedOnce()
    {
        using var phone = new Phone();
        phone.Launch(game =>
        {
            game.ReachHome();
            game.Until(IsHighlighted);
            game.Wait(1);
            game.Picture("home-highlight");
            Assert.Equal("5", Scenes.Find<BuzzersCounter>()!.SceneObject.GetInChildren<Label>()!.Text);
            Assert.Null(game.FindButton("MoreCredits"));

            // Even with no tokens left, pressing Play must count: the highlight goes out and the
            // stored key keeps it out after a restart.
            User.Credits.SetNbTokens(0);
            game.Click("Play");
            Assert.False(IsHighlighted());
            Assert.True(Preferences.HasKey("__shouldDisplayAnimationKey__"));
        });
        phone.Launch(game =>
        {
            game.ReachHome();
            // Leaves time for a highlight that would appear late, since the first launch had to
            // wait for it too.
            game.Wait(3);
            Assert.False(IsHighlighted());
        });

        // The Highlight child exists in either case; only its active state tells whether the
        // button is pointed at.
        static bool IsHighlighted() =>
            Scenes.Find<BuzzerButtonAnimations>()!.Node.Children.Single(child => child.SceneObject.Name == "Highlight").SceneObject.ActiveSelf;
    }

    /// <summary>
    /// Works only from the home screen, where the Avatar button is; the wait lets the editor open.
    /// </summary>
    static void OpenEditor(TestGame game)
    {
        game.Click("Avatar");
        game.Wait(0.6f);
    }
}
