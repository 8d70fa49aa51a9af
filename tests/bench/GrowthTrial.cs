using Tavrin.Navigation;

namespace Pelko.Bench;

/// <summary>Plays show after race after show, drawing few of the frames, and compares what is held at home early and at the end.</summary>
static class GrowthTrial
{
    public const int First = 5, Last = 30;

    const int DrawPeriod = 900;

    // Long enough for the renderer's caches to drop what they no longer draw.
    const float RestSeconds = 5;

    public static void Run(TestGame game)
    {
        game.SignUp();
        Dictionary<string, double> early = [];
        for (int played = 1; played <= Last; played++)
        {
            PlayBoth(game, wins: played % First == 0);
            if (played == First) early = RestAndCount(game);
        }
        foreach (var (name, late) in RestAndCount(game)) Trial.Tell(name, late - early[name]);
        Trial.Tell("peak", Trial.PeakMegabytes);
    }

    static void PlayBoth(TestGame game, bool wins)
    {
        DrawOneFrame(game);
        game.EnterShow();
        _ = wins ? game.WinShow() : game.LoseShow();
        GoHome(game);
        DrawOneFrame(game);
        game.EnterRace();
        if (wins) game.WinRace();
        else game.LoseRaceByDistance();
        GoHome(game);
        game.Network.Requests.Clear();
    }

    static void DrawOneFrame(TestGame game)
    {
        game.DrawPeriod = 1;
        game.Step();
        game.DrawPeriod = DrawPeriod;
    }

    static void GoHome(TestGame game)
    {
        DrawOneFrame(game);
        NavigationManager.Instance.CloseAllPopups();
        NavigationManager.Instance.ShowScreen("Home");
        game.Wait(5);
        NavigationManager.Instance.CloseAllPopups();
    }

    static Dictionary<string, double> RestAndCount(TestGame game)
    {
        // Rewards and toasts are shown one after the other.
        for (int i = 0; i < 10; i++, game.Wait(5)) NavigationManager.Instance.CloseAllPopups();
        game.DrawPeriod = 1;
        game.Wait(RestSeconds);
        return Census.Take(game.Window.Gl, game.Renderer);
    }
}
