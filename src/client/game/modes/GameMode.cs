using Newtonsoft.Json;
using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko;

/// <summary>One mode of the schedule, which opens and closes by its dates on the device's clock.</summary>
public sealed class GameMode
{
    public GameMode(
        int id, int order, GameModeName name, GameModeType type, string? host,
        int entryFee, CreditCurrency entryFeeType, GameModeStatus status, DateTime openDt, DateTime closeDt)
        : this(new CurrentTimeProvider(), GameModeManager.Instance,
            id, order, name, type, host, entryFee, entryFeeType, status, openDt, closeDt)
    {
    }

    public GameMode(
        ITimeProvider timeProvider, IDataDispatcher dataDispatcher, int id, int order, GameModeName name, GameModeType type, string? host,
        int entryFee, CreditCurrency entryFeeType, GameModeStatus status, DateTime openDt, DateTime closeDt)
    {
        (TimeProvider, DataDispatcher) = (timeProvider, dataDispatcher);
        (Id, Order, Name, Type, Host) = (id, order, name, type, host ?? "");
        (EntryFee, EntryFeeType) = (entryFee, entryFeeType);
        (Status, OpenDt, CloseDt) = (status, openDt, closeDt);
        CheckStatus();
    }

    public int Id { get; }
    public int Order { get; }
    public GameModeName Name { get; }
    public GameModeType Type { get; }
    public DateTime OpenDt { get; }
    public DateTime CloseDt { get; }
    public GameModeStatus Status { get; private set; }
    public int EntryFee { get; }
    public CreditCurrency EntryFeeType { get; }

    /// <summary>The credits that a win pays, as the server pays them; the texts that promise a prize take it from here.</summary>
    public ApiData.Rewards Prize { get; init; }

    public double XpFactor { get; init; } = 1;

    /// <summary>The address of the mode's game server; empty for none.</summary>
    public string Host { get; }

    [JsonIgnore]
    public ITimeProvider TimeProvider { get; }

    [JsonIgnore]
    public IDataDispatcher DataDispatcher { get; }

    public bool IsOpened => Status == GameModeStatus.Opened;

    /// <summary>Negative once the opening has passed.</summary>
    public TimeSpan OpenDelay => OpenDt - TimeProvider.Now;

    public TimeSpan CloseDelay => CloseDt - TimeProvider.Now;

    public TimeSpan GetOpenDelay() => OpenDelay;

    public TimeSpan GetCloseDelay() => CloseDelay;

    /// <summary>Lets the dates overrule the server's status, and asks for a new schedule when they do.</summary>
    public void CheckStatus()
    {
        var before = Status;
        if (Type == GameModeType.TimeFramed && CloseDelay < TimeSpan.Zero) ChangeStatus(GameModeStatus.Closed, "CheckCloseDate");
        if (OpenDelay <= TimeSpan.Zero && CloseDelay >= TimeSpan.Zero) ChangeStatus(GameModeStatus.Opened, "CheckOpenDate");
        if (Status != before) DataDispatcher.RefreshData();
    }

    public override string ToString() => this.ToJSON();

    void ChangeStatus(GameModeStatus status, string check)
    {
        if (Status == status) return;
        Status = status;
        Log.Info($"GameMode - {check}() {Type} => {Status}");
    }
}
