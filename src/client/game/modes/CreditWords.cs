using Tavrin.Localization;

namespace Pelko;

/// <summary>Puts what the schedule says a mode costs and pays into the player's words: "1 token and 1 Masters credit".</summary>
public static class CreditWords
{
    /// <summary>The credits of a mode's fee or prize, with the amounts that the server sent; "" when there are none.</summary>
    public static string Of(ApiData.Rewards credits)
    {
        string[] parts =
        [
            .. Count("reward.count.token", credits.token),
            .. Count("reward.count.master", credits.master),
            .. Count("reward.count.allstar", credits.allstar),
        ];
        return parts.Length == 0 ? "" : parts[1..].Aggregate(parts[0], (said, part) => "reward.and".Localize(said, part));
    }

    public static string FeeOf(GameMode mode) => Of(mode.EntryFeeType switch
    {
        CreditCurrency.Master => new ApiData.Rewards { master = mode.EntryFee },
        CreditCurrency.AllStar => new ApiData.Rewards { allstar = mode.EntryFee },
        _ => new ApiData.Rewards { token = mode.EntryFee },
    });

    public static string PrizeOf(GameMode mode) => Of(mode.Prize);

    /// <summary>"1.5" or "1,5", as the language writes it.</summary>
    public static string FactorOf(GameMode mode) =>
        mode.XpFactor.ToString("0.##", LocalizationManager.Instance.GetCultureInfo());

    static IEnumerable<string> Count(string key, int amount)
    {
        if (amount > 0) yield return LocalizationManager.Instance.Localize(key, key + ".plural", [amount]);
    }
}
