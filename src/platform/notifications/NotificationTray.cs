/*
 * Stacks banners in one column and keeps in shown an entry for each that is on screen. Create
 * builds the canvas under the given parent, and Show then adds banners to it. A click, the cross,
 * the end of the lifetime and the owner's own call all lead to Dismiss, which destroys the banner
 * and removes its entry together. A click on the banner also hands the intent to the open
 * callback.
 */
using static Tavrin.Engine.Ui;
using static Tavrin.Platform.SystemLook;

namespace Tavrin.Platform;

/// <summary>The banners at the top of the window. A click opens one; left alone, it goes after a while.</summary>
sealed class NotificationTray(SceneNode list, Action<NotificationIntent> open)
{
    const int SortingOrder = 50, MostBanners = 3;
    const float Lifetime = 15;

    static readonly Sprite Cross = Sprite.Painted(100, 100, pen => pen.Line(Shape.Svg("M36 36L64 64M64 36L36 64"), Grey, 7));

    readonly List<(NotificationIntent Intent, SceneObject Banner)> shown = [];

    public static NotificationTray Create(SceneNode parent, Action<NotificationIntent> open)
    {
        var list = Column(18).Inset(30, 30).Aligned(Anchor.Top);
        Scenes.Instantiate(Canvas(nameof(NotificationTray), SortingOrder, SortingLayer.System).Holding(list), parent);
        return new NotificationTray(list.Node, open);
    }

    public void Show(NotificationIntent intent, Sprite? largeIcon, Sprite? smallIcon)
    {
        // New entries go to the end, so the first is the oldest. With A, B and C on screen, D
        // pushes out A.
        if (shown.Count == MostBanners) Dismiss(shown[0].Intent);
        var banner = Image(Sheet).Height(250).Clickable("Notification", () => Open(intent)).Holding(
            Icon(largeIcon).Size(150).At(Anchor.Left, 34),
            Icon(smallIcon).Size(34).At(Anchor.TopLeft, 214, -27),
            Label(Caption, "SIMULATED NOTIFICATION").Inset(260, 24, 110, 186).Aligned(Anchor.Left),
            Label(Title.Sized(42), intent.Notification.Title ?? "").Inset(214, 68, 40, 126).Aligned(Anchor.Left),
            Label(Body.Sized(36), intent.Notification.Text ?? "").Inset(214, 126, 40, 24).Aligned(Anchor.TopLeft),
            Image(Cross).At(Anchor.TopRight, -8, -2).Clickable("Dismiss", () => Dismiss(intent)));
        banner.With(out var entrance, new Transition(Appearance.SlidBy(0, 260)) { PlaysOnEnable = true, In = { Ease = Ease.OutCubic } });
        // After 15 seconds the banner plays its way out, and it is destroyed only when that has
        // ended.
        entrance.Out.OnComplete += () => Dismiss(intent);
        entrance.Invoke(entrance.PlayOut, Lifetime);
        shown.Add((intent, Scenes.Instantiate(banner, list)));
    }

    public void Dismiss(Predicate<NotificationIntent> match)
    {
        // FindAll returns a new list, so entries can be removed from shown inside the loop.
        foreach (var entry in shown.FindAll(entry => match(entry.Intent)))
        {
            entry.Banner.Destroy();
            shown.Remove(entry);
        }
    }

    /// <summary>
    /// An empty box takes the place of a missing picture, so that the caller can size and place
    /// either one alike.
    /// </summary>
    static SceneObject Icon(Sprite? sprite) => sprite is null ? Box("NoIcon") : Image(sprite);

    /// <summary>
    /// Intents are records and compare by value, so this matches on content, id and channel and not
    /// on the instance.
    /// </summary>
    void Dismiss(NotificationIntent intent) => Dismiss(other => other == intent);

    void Open(NotificationIntent intent)
    {
        Dismiss(intent);
        open(intent);
    }
}
