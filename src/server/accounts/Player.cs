using System.Globalization;
using Pelko.Server.Progression;

namespace Pelko.Server.Accounts;

/// <summary>A guest account with everything it has earned.</summary>
sealed class Player
{
    public const int StartingTokens = 5;
    public const double StartingRating = 1000;

    public long Id { get; init; }
    public string Pseudo { get; set; } = "";
    public string Avatar { get; set; } = "";
    public string Fuid { get; set; } = "";
    public int LanguageId { get; set; }
    public string CountryCode { get; set; } = "";
    public double Rating { get; set; }
    public int Xp { get; set; }

    /// <summary>Trails the XP until the client claims the level-up.</summary>
    public int Level { get; set; } = 1;

    public Rank Rank { get; set; }
    public int MissionProgress { get; set; }
    public int Tokens { get; set; }
    public int Masters { get; set; }
    public int AllStars { get; set; }
    public bool Welcomed { get; set; }

    /// <summary>When the account was last taken from the backup of a damaged database, in Unix seconds, until the player is told.</summary>
    public long RestoredAt { get; set; }
    public Statistics Statistics { get; } = new();

    public string UserId => Id.ToString(CultureInfo.InvariantCulture);

    public Language Language => Language.Find(LanguageId) ?? Language.English;

    /// <summary>The client gives zones 8 and 10 the Azerty keyboard.</summary>
    public string GeoZoneId => CountryCode switch { "FR" => "8", "BE" => "10", _ => "1" };

    public bool CanPay(Rewards fee) => Tokens >= fee.Token && Masters >= fee.Master && AllStars >= fee.Allstar;

    public bool TryPay(Rewards fee)
    {
        if (!CanPay(fee))
            return false;
        Tokens -= fee.Token;
        Masters -= fee.Master;
        AllStars -= fee.Allstar;
        return true;
    }

    public void Receive(Rewards rewards)
    {
        Xp += rewards.Xp;
        Tokens += rewards.Token;
        Masters += rewards.Master;
        AllStars += rewards.Allstar;
    }
}
