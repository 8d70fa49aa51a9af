/*
 * Tests how GameModeManager turns the server's list of game modes into a schedule, and when it
 * asks again. Fetch scripts an answer and waits for the update event; the tests then move the
 * phone's clock and call CheckStatus or OnTick by hand. The manager is a shared instance, so its
 * state builds up from step to step within a test.
 */
using static Pelko.Tests.FakeBackend;

namespace Pelko.Tests;

public sealed class GameModeScheduleTests
{
    const string Path = "/game/modes";

    static GameModeManager Manager => GameModeManager.Instance;

    [Fact]
    public void DatesAreCorrectedForTheClockAndOverruleTheStatus() => Sandbox.Run(game =>
    {
        // The server's clock runs 100 seconds behind the phone's. An opening at server + 3600 must
        // therefore come out as exactly one hour after start, not 100 seconds early.
        long server = game.Phone.Clock.GetUtcNow().ToUnixTimeSeconds() - 100;
        var start = Time.Now;
        Fetch(game, new FakeBackend(game), $$"""
            'serverTs':{{server}},'gameModes':[null,{'id':9,'entryFeeType':'Token'},{'id':3,'entryFeeType':'7'},
            {'id':0,'entryFeeType':'token','status':'opened','type':'odd','openTs':'NaN','closeTs':'1e30'},
            {'id':1,'entryFeeType':'1','status':'Closed','type':'timeframed','openTs':'{{server + 3600}}','closeTs':'{{server + 10800}}'}]
            """);
        // The null entry, the unknown id 9 and the entry with fee type '7' are dropped without
        // losing the rest. Classic survives its odd type and unusable dates as a permanent mode.
        Assert.Equal([GameModeName.Classic, GameModeName.Masters], Manager.GameModeByName.Keys);
        var (classic, masters) = (Manager.GameModeByName[GameModeName.Classic], Manager.GameModeByName[GameModeName.Masters]);
        Assert.Equal((GameModeType.Permanent, true), (classic.Type, classic.IsOpened));
        Assert.Equal((start.AddHours(1), false), (masters.OpenDt, masters.IsOpened));
        Assert.InRange(Manager.NextRefreshDt, start.AddHours(1), start.AddHours(3));

        game.Phone.Clock.Advance(TimeSpan.FromHours(1));
        // The server said Closed, yet the mode opens once its opening time is reached, and closes
        // again at three hours.
        masters.CheckStatus();
        Assert.True(masters.IsOpened);
        game.Phone.Clock.Advance(TimeSpan.FromHours(2));
        masters.CheckStatus();
        // The next refresh was due within three hours, so this tick fetches a second time.
        Manager.OnTick();
        game.Wait(1);
        Assert.Equal((GameModeStatus.Closed, 2), (masters.Status, game.Network.Count(Path)));
    });

    [Fact]
    public void AQuietScheduleWaitsFiveMinutesAndAFailureTenSeconds() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        Fetch(game, backend, "'gameModes':[{'id':0,'entryFeeType':'Token'}]");
        Assert.Equal(TimeSpan.FromMinutes(5), Manager.NextRefreshDt - Time.Now);

        backend.On(Path, _ => Status(500));
        // The five minutes are not over, so this tick sends nothing. Clearing the cache makes a
        // refresh due, and the next tick sends the second request.
        Manager.OnTick();
        Manager.ClearCache();
        Manager.OnTick();
        game.Until(() => Manager.NextRefreshDt > Time.Now);
        Assert.Equal((TimeSpan.FromSeconds(10), 2), (Manager.NextRefreshDt - Time.Now, game.Network.Count(Path)));
        // A failed fetch keeps the known mode but marks it as under maintenance.
        Assert.Equal(GameModeStatus.Maintenance, Assert.Single(Manager.GameModeByName).Value.Status);
    });

    [Fact]
    public void OnlyMilestonesAreReported() => Sandbox.Run(_ =>
    {
        var tracker = RecordingTracker.Register();
        // 7 and 2000 are milestones and 8 is not; the slice below skips a line that is not a count
        // event.
        foreach (int count in (int[])[7, 8, 2000]) Manager.TrackGameCountEvent(GameModeName.Classic, count);
        Assert.Equal(["event Game_Count_Classic_7", "event Game_Count_Classic_2000"], tracker.Lines[1..]);
    });

    static void Fetch(TestGame game, FakeBackend backend, string members)
    {
        bool updated = false;
        backend.On(Path, _ => Ok(members));
        // Subscribing before the refresh ensures that the answer cannot be missed.
        Manager.OnDataUpdated += () => updated = true;
        Manager.RefreshData();
        game.Until(() => updated);
    }
}
