/*
 * Exercises the prompts and popups around the player's account by typing and pressing keys, then
 * checks callbacks, requests and tracked events. Start must run first in each test: it builds the
 * navigation that the popups need and logs in. Callback results are gathered in lists, so the
 * assertions cover both the order of the answers and that none is missing or doubled.
 */
using Tavrin.Navigation;
using Tavrin.XP;
using static Pelko.Tests.FakeBackend;

namespace Pelko.Tests;

public sealed class UserPromptTests
{
    const string Update = "/user/update", LevelUp = "/user/levelUp";

    static UserManager User => UserManager.Instance;

    [Fact]
    public void TheNicknameIsAskedForUntilThereIsOne() => Sandbox.Run(game =>
    {
        var (backend, tracker) = (Start(game), RecordingTracker.Register());
        List<bool> results = [];
        User.RequestPseudo(results.Add);
        game.Wait(1);
        // Escape closes the prompt without a name, which has to answer the caller with false.
        game.Press(Key.Escape);
        game.Wait(1);

        User.RequestPseudo(results.Add);
        game.Wait(1);
        // The space is dropped, leaving "Ad" with two characters, so the minimum of three is
        // reported until the next "a" makes it "Ada".
        game.Type("A d");
        Assert.True(game.Shows("at least 3"));
        game.Type("a");
        game.Press(Key.Enter);
        game.Wait(1);
        // A name exists by now, so the answer comes at once; there is no wait before the
        // assertion.
        User.RequestPseudo(results.Add);

        Assert.Equal([false, true, true], results);
        Assert.Equal("Ada", backend.Last(Update)["pseudo"]);
        Assert.Contains("event pseudo_updated", tracker.Lines);
    });

    [Fact]
    public void ANicknameSaysWhichCharactersItLeavesOutAsTheyAreDropped() => Sandbox.Run(game =>
    {
        var backend = Start(game);
        const string note = "Accents, spaces and hyphens are not taken";
        User.EditPseudo(null);
        game.Wait(1);
        game.Type("Jose");
        Assert.False(game.Shows(note));
        // The accent, hyphen and space are dropped, giving "JoseLuis"; the backspace below then
        // leaves "JoseLui".
        game.Type("é-Lu is");
        Assert.True(game.Shows(note));
        game.Picture("nickname-dropped");
        game.Press(Key.Backspace);
        Assert.True(game.Shows(note));
        game.Press(Key.Enter);
        game.Wait(1);
        Assert.Equal("JoseLui", backend.Last(Update)["pseudo"]);

        // The note belongs to the typing that earned it, and a later check's error comes first.
        User.EditPseudo(null);
        game.Wait(1);
        Assert.False(game.Shows(note));
        game.Press(Key.End);
        // Five backspaces cut "JoseLui" to "Jo". The dropped letter would bring the note back, but
        // the name is now too short and that error wins.
        for (int i = 0; i < 5; i++) game.Press(Key.Backspace);
        game.Type("ï");
        Assert.True(game.Shows("at least 3") && !game.Shows(note));
    });

    [Fact]
    public void AFailedUpdateStaysPendingAndWaitsForItsPopupToClose() => Sandbox.Run(game =>
    {
        Start(game).On(Update, _ => Status(500), _ => Ok());
        List<bool> results = [];
        User.Profile.SetAvatar("1-2-2");
        User.UpdateUser(results.Add);
        game.Wait(1);
        // The error popup of the failed update is still open, so this call answers false without a
        // request; that is why two requests serve three calls.
        User.UpdateUser(results.Add);
        NavigationManager.Instance.FindPopup<ErrorPopupView>()!.Close();
        User.UpdateUser(results.Add);
        game.Wait(1);
        Assert.Equal([false, false, true], results);
        Assert.Equal(2, game.Network.Count(Update));
    });

    [Fact]
    public void ALevelUpIsGrantedOnceAndEveryCheckIsAnswered() => Sandbox.Run(game =>
    {
        var (backend, tracker) = (Start(game), RecordingTracker.Register());
        // The zero and negative rewards must leave the balances alone: masters stay at 1 and
        // allstars rise from 0 to 2.
        backend.On(LevelUp, _ => Status(500), _ => Ok("'xp':130,'xpLevel':2,'rewards':{'token':0,'master':-1,'allstar':2}"));
        // With limits of 120 and 250, the 130 XP added below is enough for level 2 but not for
        // level 3.
        XPManager.Instance.LevelComputer = new CustomLevelComputer([120, 250]);
        User.Credits.SetNbMasters(1);
        User.XpLevel.AddXP(130);
        List<string> answered = [];
        // Checks within a group overlap, while the wait separates the groups. The failed check
        // leaves level 1, the pair shares one request, and the last finds nothing to grant, giving
        // two requests in total.
        foreach (string[] checks in (string[][])[["failed"], ["running", "overlapping"], ["idle"]])
        {
            foreach (string check in checks) UserLevelManager.Instance.CheckLevelUp(_ => answered.Add($"{check} {User.XpLevel.Level}"));
            game.Wait(1);
        }
        Assert.Equal(["failed 1", "running 2", "overlapping 2", "idle 2"], answered);
        Assert.Equal((2, 1, 2), (game.Network.Count(LevelUp), User.Credits.NbMasters, User.Credits.NbAllstars));
        Assert.Contains("event level_up [id, level_2]", tracker.Lines);
    });

    static FakeBackend Start(TestGame game)
    {
        Scenes.Instantiate(new SceneObject("NavigationManager").With(Views.CreateNavigation()));
        var backend = new FakeBackend(game);
        backend.Login();
        return backend;
    }
}
