/*
 * Plans local notifications just before the pending ones are scheduled, when the event that the
 * constructor subscribes to calls AddLocalNotifs. Two announce the opening of a game mode, and the
 * others invite the player back after some days.
 */
using Tavrin.Notifs;

namespace Pelko;

// The reminders that are planned each time the player leaves.
public sealed partial class UserManager
{
    const int MastersOpeningId = 667, AllStarsOpeningId = 668;
    const int SecondsPerDay = 86400;

    /// <summary>Seconds: an opening nearer than the first needs no reminder, and a reminder comes the second before it.</summary>
    const int ImminentOpening = 10, OpeningNotice = 60;

    /// <summary>
    /// The days also form the text key: (702, 3) gives "revive.j3", due after 3 * 86400 = 259200
    /// seconds.
    /// </summary>
    static readonly (int Id, int Days)[] Revivals = [(701, 1), (702, 3), (703, 7)];

    void AddLocalNotifs()
    {
        var now = Time.Now;
        AddMastersOpeneningLocalNotifs(now);
        AddAllStarsOpeneningLocalNotifs(now);
        AddReviveLocalNotifs();
    }

    void AddMastersOpeneningLocalNotifs(DateTime now) =>
        AddOpeningReminder(GameModeName.Masters, Credits.NbMasters, "mastersOpening", MastersOpeningId, now);

    void AddAllStarsOpeneningLocalNotifs(DateTime now) =>
        AddOpeningReminder(GameModeName.AllStars, Credits.NbAllstars, "allStarsOpening", AllStarsOpeningId, now);

    static void AddReviveLocalNotifs()
    {
        foreach (var (id, days) in Revivals) AddReminder($"revive.j{days}", days * SecondsPerDay, id);
    }

    static void AddOpeningReminder(GameModeName name, int credits, string subject, int id, DateTime now)
    {
        // Without a credit for the mode, or if the mode is unknown or not time-framed, nothing is
        // planned.
        if (credits < 1 || GameModeManager.Instance.GameModeByName.GetValueOrDefault(name) is not { Type: GameModeType.TimeFramed } mode)
            return;
        double seconds = (mode.OpenDt - now).TotalSeconds;
        // An opening in 300 seconds gives a delay of 240; one in 45 seconds would give -15, so it
        // is raised to 0; one in 10 seconds or less gets none.
        if (seconds > ImminentOpening) AddReminder(subject, Math.Max(0, (int)seconds - OpeningNotice), id);
    }

    static void AddReminder(string subject, int delayInSeconds, int id) => LocalNotifsManager.Instance?.AddNotificationVariant(
        $"notif.{subject}.title.variant={{0}}", $"notif.{subject}.message.variant={{0}}", delayInSeconds, id);
}
