using Newtonsoft.Json;
using Tavrin.Localization;

namespace Pelko;

/// <summary>A message from the server: a text, or a key and the values for its placeholders.</summary>
public sealed record UserMessage(string? Message, string? Code, string? Payout, string[]? Parameters)
{
    [JsonIgnore]
    public bool IsWelcome => Code == "welcome";

    public string? GetLocalizedMessage() =>
        LocalizationManager.Instance.HasLocalization(Message) ? Message.Localize([.. Parameters ?? []]) : Message;
}
