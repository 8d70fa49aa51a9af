using Pelko;

namespace Tavrin.Notifs;

/// <summary>The object that carries the notification manager, its remote schedule and the tray, with the game's two icons.</summary>
static class NotificationsTemplate
{
    public static SceneObject Create()
    {
        var center = new LocalNotificationCenter
        {
            Icons = new Dictionary<string, Sprite>
            {
                [LocalNotifsManager.SmallIcon] = Icons.Draw(pen => pen.Fat(Shape.Star(0, 3, 44, 22), Tone.Grape.Base, 4)),
                [LocalNotifsManager.LargeIcon] = Icons.Draw(pen =>
                {
                    pen.Fill(Shape.Box(-50, -50, 100, 100, 24), Tone.Grape.Solid(-70, 60));
                    pen.Title("P", 0, -2, 72, Tone.Gold);
                }),
            },
        };
        return new SceneObject(nameof(LocalNotifsManager))
            .With(center)
            .With(new LocalNotifsManager(center))
            .With(new LocalNotifsRemoteConfigScheduler());
    }
}
