namespace Pelko.Server.Progression;

/// <summary>The things counted for each mode, by their stored names.</summary>
static class Tally
{
    public const string Games = "games";
    public const string Wins = "wins";
    public const string Kos = "kos";
    public const string FlashKos = "flashKos";
    public const string PerfectKos = "perfectKos";
    public const string DoubleKos = "doubleKos";
}
