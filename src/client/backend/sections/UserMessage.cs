using System.Globalization;
using Newtonsoft.Json;
using Tavrin.Localization;
using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko;

/// <summary>A message from the server: a text, or a key and the values for its placeholders.</summary>
public sealed record UserMessage(string? Message, string? Code, string? Payout, string[]? Parameters)
{
    [JsonIgnore]
    public bool IsWelcome => Code == "welcome";

    /// <summary>The server rebuilt a damaged database, and took this player's account from its backup; the value is its time.</summary>
    [JsonIgnore]
    public bool IsRestore => Code == "restored";

    [JsonIgnore]
    public string TitleKey => IsWelcome ? "message.welcome.title" : IsRestore ? "message.restored.title" : "popup.server_message.title";

    public string? GetLocalizedMessage() =>
        LocalizationManager.Instance.HasLocalization(Message) ? Message.Localize([.. LocalizedParameters()]) : Message;

    // The server does not know the player's zone or language, so it sends the time as a Unix stamp.
    string[] LocalizedParameters() =>
        IsRestore && Parameters is [var stamp] && double.TryParse(stamp, CultureInfo.InvariantCulture, out double seconds)
            ? [default(DateTime).FromUnixTimestamp(seconds).ToString("g", LocalizationManager.Instance.GetCultureInfo())]
            : Parameters ?? [];
}
