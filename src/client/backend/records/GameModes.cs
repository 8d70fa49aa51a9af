namespace Pelko.ApiData;

/// <summary>The answer of "/game/modes". Times are Unix seconds.</summary>
public struct GameModes
{
    public GameMode?[]? gameModes;
    public ulong serverTs;

    public sealed class GameMode
    {
        public int id, order;
        public string? type, status;
        public string? openTs, closeTs;
        public int entryFee;
        public string? entryFeeType;
        public string? host;

        /// <summary>What a win pays besides XP, and the factor of the mode's XP.</summary>
        public Rewards prize;
        public double xpFactor;
    }
}
