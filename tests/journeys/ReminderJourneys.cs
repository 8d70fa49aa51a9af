/*
 * Checks which local notifications are planned when the app loses focus and what becomes of them
 * on return. One test reads the plan directly through LeaveAndReturn, changing the player's
 * credits between two departures. The other feeds in a remote schedule, spends simulated time in
 * the background and follows a notification through to the text its click opens.
 */
using Tavrin.Notifs;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class ReminderJourneys
{
    [Fact]
    public void Leaving_plans_the_opening_of_a_mode_only_for_a_player_with_its_credit() => Journey.Run(game =>
    {
        game.ReachHome();
        Assert.Equal([701, 702, 703], LeaveAndReturn().Select(LocalNotifsManager.GetNotificationID));
        game.Sql("UPDATE Players SET Masters = 1, AllStars = 1");
        game.RefreshUser();

        // On the hour, Masters is open already and AllStars is to come.
        var planned = LeaveAndReturn();
        // The credits add one entry, 668, ahead of the general three. Sequences are compared, so
        // the order counts, and the badge numbers must rise with it from 0.
        Assert.Equal([668, 701, 702, 703], planned.Select(LocalNotifsManager.GetNotificationID));
        Assert.Equal([0, 1, 2, 3], planned.Select(notification => notification.BadgeNumber));
        var opening = GameModeManager.Instance.GameModeByName[GameModeName.AllStars].OpenDt;
        // The reminder is due about a minute before the mode opens.
        Assert.InRange((opening - planned[0].DeliveryTime!.Value).TotalSeconds, 60, 61);
    });

    [Fact]
    public void The_remote_schedule_is_planned_once_however_often_the_player_leaves() => Journey.Run(game =>
    {
        game.ReachHome();
        game.SetRemoteValue("local_notifs", """
            {"LocalNotifs": [
                {"Id": 1, "Title": "text.loading", "Message": "text.loading", "DelayInSeconds": 1},
                {"Id": 2, "Title": "title.variant={0}", "Message": "message.variant={0}", "HasVariants": true, "DelayInSeconds": 60,
                 "CustomData": {"action": "text|Welcome back"}, "ChannelID": "unknown"}]}
            """);
        // The second entry is due after 60 seconds. Two absences of 40 make 80, enough if the
        // first plan stands; planning it anew at the second departure would leave it only 40
        // seconds along.
        game.Minimise(TimeSpan.FromSeconds(40));
        game.Minimise(TimeSpan.FromSeconds(40));
        game.Wait(0.5f);
        Assert.Single(game.Labels, label => label.Text == "SIMULATED NOTIFICATION");
        Assert.True(game.Shows("Test variant"));
        game.Click("Notification");
        game.Until(() => game.Shows("Welcome back"));
    });

    static List<IGameNotification> LeaveAndReturn()
    {
        GameLoop.SetFocus(false);
        Assert.True(File.Exists(Host.DataPath("notifications.json")));
        // Copied while the app is out of focus, since coming back clears the plan. The saved file
        // marks the same span: it exists during the absence and is gone after the return.
        var planned = LocalNotifsManager.Instance!.PendingNotifications.ConvertAll(pending => pending.Notification);
        GameLoop.SetFocus(true);
        Assert.False(File.Exists(Host.DataPath("notifications.json")));
        return planned;
    }
}
