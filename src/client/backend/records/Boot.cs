/*
 * Gives the boot answer its shape: the languages on offer and a settings block with a nested race
 * part. Absent text and collections stay null, so a reader needs a fallback before parsing or
 * indexing.
 */
namespace Pelko.ApiData;

/// <summary>The answer of "/app/boot", as far as the game reads it. Most numbers of its settings travel as text.</summary>
public static class Boot
{
    public struct BootData
    {
        public LanguageData[]? availableLanguages;
        public BootDataSettings settings;
    }

    public sealed class LanguageData
    {
        public string? codeIso, id, name, countryCode;
    }

    public struct BootDataSettings
    {
        public string? facebookPageUrl;
        /// <summary>
        /// Kept as text, so "10" has to be parsed before it can serve as a duration.
        /// </summary>
        public string? adsLoadTimeout, adsGlobalTimeout;
        public string? startRaceAdCooldown, startRaceRewardedAdCooldown, startGameAdCooldown;
        public string? localizationFilesUrl, localizationFilesVersion;
        public Dictionary<string, string>? gameRankByGameMode;
        public int[]? xpByLevel;
        public string? pseudoMinChar, pseudoMaxChar;
        public RaceData race;
        public string? connectionMaxAttempts;

        /// <summary>
        /// Plain floats here: a field missing from the answer reads as 0, not null.
        /// </summary>
        public struct RaceData
        {
            public float distanceFirstBoost, distanceBoost, distanceLostByTime;
            public float conveyorSpeed, loseByTimeCountdown, delayBetweenQuestions;
        }
    }
}
