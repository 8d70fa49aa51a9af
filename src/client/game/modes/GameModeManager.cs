/*
 * Keeps the modes of the last schedule and decides when to ask the server again. Init and each
 * navigation tick call RefreshData, which does nothing while a request is running or before
 * NextRefreshDt. A successful answer passes through Apply, which moves its dates onto the device's
 * clock, rebuilds the modes and plans the next refresh, and then the listeners of OnDataUpdated
 * are told.
 */
using System.Globalization;
using Tavrin.Api;
using Tavrin.Navigation;
using Tavrin.Tracker;
using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko;

/// <summary>The schedule of the game modes, fetched again around each change that it announces.</summary>
public sealed class GameModeManager : IDataDispatcher
{
    const double RetrySeconds = 10, QuietSeconds = 300;
    /// <summary>
    /// Lies outside the enum, so that IsDefined rejects a fee type that cannot be read and no real
    /// currency stands in for it.
    /// </summary>
    const CreditCurrency UnknownCurrency = (CreditCurrency)(-1);

    // Late in the year 9000: as good as never, and still a date in every time zone.
    const double LatestTimestamp = 221_876_000_000;

    public static readonly IReadOnlyList<int> GAME_COUNT_STEPS =
        [1, 2, 3, 4, 5, 7, 10, 15, 20, 25, 30, 35, 40, 50, 60, 70, 80, 100, 120, 150, 200, 250, 300, 400, 500, 1000];

    bool isRefreshing;

    GameModeManager() { }

    public event Action? OnDataUpdated;

    public static GameModeManager Instance { get; } = new();

    /// <summary>The modes of the last answer. Each answer brings new objects.</summary>
    public Dictionary<GameModeName, GameMode> GameModeByName { get; } = [];

    public DateTime NextRefreshDt { get; private set; }

    public void Init()
    {
        ClearCache();
        RefreshData();
        NavigationManager.Instance.OnTick += OnTick;
    }

    public void OnTick() => RefreshData();

    public void RefreshData()
    {
        if (isRefreshing || Time.Now < NextRefreshDt) return;
        isRefreshing = true;
        ApiManager.GetGameModes(HandleRefreshGameModes);
    }

    public void DispatchFreshData() => OnDataUpdated?.Invoke();

    /// <summary>
    /// Only ends the wait; the modes stay until the next answer replaces them.
    /// </summary>
    public void ClearCache() => NextRefreshDt = Time.Now;

    public void TrackGameCountEvent(GameModeName mode, int count)
    {
        // Past 1000 only whole thousands count: 25 and 3000 are tracked, 26 and 1500 are not.
        if (count % 1000 == 0 || GAME_COUNT_STEPS.Contains(count)) TrackerManager.TrackEvent($"Game_Count_{mode}_{count}");
    }

    static double MeasureClockOffset(ulong serverTs)
    {
        if (serverTs == 0) return 0;
        // What to add to a server time to get device time. With the server at 1000 and the device
        // at 1030 the offset is 30, so an opening at 2000 is read as 2030. A serverTs of zero
        // gives no correction.
        double localTs = Time.UtcNow.ToUnixTimestamp(), offset = localTs - serverTs;
        Log.Info($"GameModeManager - HandleRefreshGameModes() serverTs={serverTs} localTs={localTs} => timeOffset={offset}");
        return offset;
    }

    static GameMode? ReadMode(ApiData.GameModes.GameMode data, double clockOffset)
    {
        var name = (GameModeName)data.id;
        if (!Enum.IsDefined(name))
        {
            Log.Warning($"GameModeManager - HandleRefreshGameModes : Unknown GameModeName ${data.id}");
            return null;
        }
        var currency = data.entryFeeType.ToEnum(UnknownCurrency);
        if (!Enum.IsDefined(currency))
        {
            Log.Warning($"GameModeManager - HandleRefreshGameModes : Unknown CreditCurrency ${data.entryFeeType}");
            return null;
        }
        // An XP factor of zero or less becomes 1, so it cannot wipe out or reverse what it
        // multiplies.
        return new GameMode(
            data.id, data.order, name, data.type.ToEnum(GameModeType.Permanent), data.host, data.entryFee, currency,
            data.status.ToEnum(GameModeStatus.Maintenance), ReadDate(data.openTs, clockOffset), ReadDate(data.closeTs, clockOffset))
        {
            Prize = data.prize,
            XpFactor = data.xpFactor > 0 ? data.xpFactor : 1,
        };
    }

    static DateTime ReadDate(string? timestamp, double clockOffset)
    {
        // A missing or unreadable date counts as 0, the start of 1970. NaN is caught here because
        // Clamp would let it through.
        if (!double.TryParse(timestamp, CultureInfo.InvariantCulture, out double seconds) || double.IsNaN(seconds)) seconds = 0;
        return Time.Now.FromUnixTimestamp(Math.Clamp(seconds + clockOffset, -int.MaxValue, LatestTimestamp));
    }

    void HandleRefreshGameModes(IApiResponse response)
    {
        if (response.State == ResponseState.Success)
        {
            Apply(response.GetData<ApiData.GameModes>());
            Log.Guard(DispatchFreshData);
        }
        else
        {
            // The modes of the last good answer stay in use until a retry succeeds.
            NextRefreshDt = Time.Now.AddSeconds(RetrySeconds);
        }
        // Reset last: a GameMode whose dates overrule its status calls RefreshData from its own
        // constructor, and the flag stops that from sending another request while this answer is
        // being applied.
        isRefreshing = false;
    }

    void Apply(ApiData.GameModes schedule)
    {
        double clockOffset = MeasureClockOffset(schedule.serverTs);
        // Modes that the new answer leaves out disappear.
        GameModeByName.Clear();
        List<DateTime> changes = [];
        foreach (var data in schedule.gameModes ?? [])
        {
            if (data is null || ReadMode(data, clockOffset) is not { } mode) continue;
            if (mode.Type == GameModeType.TimeFramed) changes.AddRange(mode.OpenDt, mode.CloseDt);
            GameModeByName[mode.Name] = mode;
        }
        PlanNextRefresh(changes);
    }

    void PlanNextRefresh(List<DateTime> changes)
    {
        // Sorting brings the two earliest changes of all the modes to the front. The refresh falls
        // between them: for 12:00 and 12:10, somewhere in those ten minutes. A gap too long for an
        // int is capped and does not overflow.
        changes.Sort();
        // Each time-framed mode adds two dates, so fewer than two means that there is no such
        // mode, and the quiet interval applies.
        if (changes is not [var first, var second, ..])
        {
            NextRefreshDt = Time.Now.AddSeconds(QuietSeconds);
            return;
        }
        // Spread at random, so that the players do not all ask at the same moment.
        NextRefreshDt = first.AddSeconds(Rng.Range(0, int.CreateSaturating((second - first).TotalSeconds)));
        Log.Info($"GameModeManager - Next refresh set in {NextRefreshDt - Time.Now}");
    }
}
