/*
 * Holds the form's texts for one language and finds them by key. The parameter names double as the
 * keys that BugReportLocalization.Localize passes to the indexer.
 */
namespace Tavrin.BugReport;

/// <summary>The form's texts in one language. A text's key is its name.</summary>
public readonly record struct BugReportTranslations(
    string title, string email_label, string email_placeholder, string comment_label, string comment_placeholder, string submit_label,
    string sending, string sent_message, string failed_message, string cooldown_failed_message, string email_invalid,
    string comment_too_short)
{
    /// <summary>
    /// A new text needs its own arm here, or its key gives null and Localize shows the key itself.
    /// Renaming a parameter changes its key, while literals such as "email_invalid" in
    /// BugReportForm have to be changed by hand.
    /// </summary>
    public string? this[string key] => key switch
    {
        nameof(title) => title,
        nameof(email_label) => email_label,
        nameof(email_placeholder) => email_placeholder,
        nameof(comment_label) => comment_label,
        nameof(comment_placeholder) => comment_placeholder,
        nameof(submit_label) => submit_label,
        nameof(sending) => sending,
        nameof(sent_message) => sent_message,
        nameof(failed_message) => failed_message,
        nameof(cooldown_failed_message) => cooldown_failed_message,
        nameof(email_invalid) => email_invalid,
        nameof(comment_too_short) => comment_too_short,
        _ => null,
    };
}
