using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko;

/// <summary>A goal that the backend tracks, whose completion grants the next rank.</summary>
public sealed class Mission(ApiData.User.MissionData data)
{
    public ApiData.User.MissionData MissionData { get; } = data;
    public string? Name => MissionData.name;
    public GameModeName GameModeName { get; } = data.type.ToEnum(GameModeName.Classic);
    public int CurrentValue => MissionData.currentValue;
    public int NeededValue => MissionData.neededValue;
    public Rewards Rewards { get; } = new(data.rewards);
}
