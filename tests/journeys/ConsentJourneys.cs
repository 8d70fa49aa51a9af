/*
 * Checks what the player's consents govern: which reports are written, which reminders and pushes
 * appear, and how the consent page hands its answer back. One test revokes consents through Answer
 * and tries each channel; the other opens a page served by an interception and follows its links.
 * Both read the outcome from callbacks where null means success.
 */
using Tavrin.Consent;
using Tavrin.Platform;
using Tavrin.Tracker;

namespace Pelko.Tests;

public sealed class ConsentJourneys
{
    [Fact]
    public void Revoked_consents_stop_the_reports_the_reminders_and_the_pushes() => Journey.Run(game =>
    {
        game.ReachHome();
        game.Minimise(TimeSpan.FromSeconds(1));
        Answer(game, ConsentStatus.Revoked, ConsentID.Advertising, ConsentID.Analytics, ConsentID.Notifications);
        // Read after the revocation has been confirmed, so that what was written up to then is not
        // mistaken for a later report.
        string before = Reports();

        TrackerManager.TrackRevenue(1, "ads", "end", "USD");
        TrackerManager.TrackError("Broken");
        // A push arrives as a file in the inbox folder; this one would show its text if it were
        // let through.
        File.WriteAllText(Host.DataPath("push", "inbox", "1.json"), """{"userdata":{"action":"text|Pushed!"}}""");
        // More than a day away leaves time for a reminder to fall due.
        game.Minimise(TimeSpan.FromDays(1.1));
        game.Wait(2);
        Assert.Equal(before, Reports());
        Assert.False(game.Shows("Pushed!"));
        Assert.Null(game.FindButton("Notification"));

        static string Reports() => string.Concat(Directory.GetFiles(Host.DataPath("reports")).Select(File.ReadAllText));
    });

    [Fact]
    public void The_consent_page_calls_back_whether_it_is_answered_or_left() => Journey.Run(game =>
    {
        // Links with the unity scheme are messages to the game: the first tracks an event named by
        // _name with the other parameters, the second closes the page.
        const string Page = """
            <p><a href="unity://event?_name=page_read&amp;how=fast">Read</a></p>
            <p><a href="unity://consentAction?closeWebview=1">Done</a></p>
            """;
        game.ReachHome();
        var (tracker, record) = (RecordingTracker.Register(), ConsentManager.Instance.ConsentData!);
        record.ConsentWebviewUrl = "https://consent.example/page";
        // One consent without an answer gives AskConsent a reason to open the page.
        record.Consents!.Find(consent => consent.ConsentId == nameof(ConsentID.Analytics))!.ConsentStatus = ConsentStatus.Unknown;
        game.Network.Intercept = request => request.Path == "/page" ? new() { Content = new StringContent(Page, null, "text/html") } : null;

        List<string?> errors = [];
        ConsentManager.Instance.AskConsent(errors.Add);
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        ConsentManager.Instance.AskConsent(errors.Add);
        game.Click("Read");
        game.Click("Done");
        game.Until(() => game.IsHome);
        // One entry for each call, in order: leaving with Escape gives an error text, the Done
        // link gives null.
        Assert.Equal(["Closed without an answer", null], errors);
        Assert.Contains("event page_read [how, fast]", tracker.Lines);
    });

    static void Answer(TestGame game, ConsentStatus status, params ConsentID[] ids)
    {
        List<string?> errors = [];
        ConsentManager.Instance.UpdateConsents(errors.Add, ids.ToDictionary(id => id.ToString(), _ => status));
        // The pattern wants exactly one callback, with no error; a failed update keeps the wait
        // going until it times out.
        game.Until(() => errors is [null]);
    }
}
