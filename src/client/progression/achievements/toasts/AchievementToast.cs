/*
 * Shows one achievement on its own canvas, which survives scene changes, and removes itself after
 * a delay, at a tap or when the dock situation changes. The dock found at construction decides
 * whether the toast sits at the top or at the bottom, and OnFrame keeps comparing it with the
 * current one. All ways out go through Hide, which plays the exit and then lets InternalClose
 * announce the end and destroy the object. SetAchievement fills in the content after Template has
 * built the tree.
 */
using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>Drops in at the top of any screen to show a star just won, and leaves by itself or at a tap.</summary>
public sealed class AchievementToast : Component
{
    public const float AutoHideDelay = 5.8f;

    const float spaceBetweenNotifs = 450;
    const int OverPopups = 900;

    Transition transitionMove = null!;
    SceneNode notificationTransform = null!, achievementParent = null!;
    LocalizeText achievementName = null!, achievementShortDesc = null!;
    /// <summary>
    /// Captured at construction and kept, so that a change of dock during the toast's life can be
    /// noticed.
    /// </summary>
    readonly ToastDock? dock = ToastDock.Current;
    bool isHiding;

    public static event Action? OnToastDestroyed;

    /// <summary>
    /// To be set before OnStart, which turns it into an offset: 0 leaves the toast in place, 1
    /// moves it by 450.
    /// </summary>
    public int NotificationId { get; set; }

    public static SceneObject Template()
    {
        var toast = new AchievementToast();
        // The sign points out of the screen. At the top the toast slides in from +240 and rests at
        // -18; at the bottom both signs are reversed.
        var (edge, outward) = toast.dock is null ? (Anchor.Top, 1) : (Anchor.Bottom, -1);
        toast.transitionMove = new Transition(Appearance.SlidBy(0, outward * 240)) { PlaysOnEnable = true };
        // The item would otherwise catch taps meant for the panel behind it, whose handler is
        // Hide.
        var itemSlot = Box("Item").Size(AchievementBaseComponent.Width, AchievementBaseComponent.Height).Scaled(0.78f)
            .CentredOn(Anchor.Left, 112, -22).With(new CanvasGroup { BlocksRaycasts = false });
        var panel = Buttons.Bare("Toast", toast.Hide,
            Image(Surfaces.Button(Tone.Pink)),
            Celebration.TurningRays(300, Palette.White).CentredOn(Anchor.Left, 112, 10),
            itemSlot,
            Texts.Localized(TextStyles.Title(54, Tone.Gold), "").Inset(224, 14, 28, 104).Aligned(Anchor.Left).As(out toast.achievementName),
            Texts.Localized(TextStyles.Title(38), "", 1).Inset(224, 80, 28, 26).Aligned(Anchor.Left).As(out toast.achievementShortDesc));
        (toast.notificationTransform, toast.achievementParent) = (panel.Node, itemSlot.Node);
        return Canvas("AchievementToast", OverPopups).With(toast)
            .Holding(panel.Size(1036, 186).At(edge, 0, outward * -18).With(toast.transitionMove));
    }

    public void SetAchievement(AchievementData entry)
    {
        var item = Scenes.Instantiate(entry.achievementTemplate(), achievementParent).Get<AchievementBaseComponent>()!;
        // The toast writes the name in its own, larger label, so the item's label would show it
        // twice.
        item.AchievementName.SceneObject.SetActive(false);
        item.LocalizeName(achievementName);
        item.LocalizeShortDesc(achievementShortDesc);
        item.HighlightLastStarWon();
    }

    public void Hide()
    {
        // OnFrame may call this on every frame while the dock is closed; without the guard the
        // exit would start over each time and never reach its end.
        if (isHiding) return;
        isHiding = true;
        // Drops the automatic hide that may still be pending. It has to come before the Invoke
        // below, or it would cancel the closing as well.
        CancelInvoke();
        transitionMove.PlayOut();
        Invoke(InternalClose, transitionMove.Out.Duration);
    }

    public void InternalClose()
    {
        // Listeners are told before the object is destroyed, so they must not count on it being
        // gone yet.
        OnToastDestroyed?.Invoke();
        SceneObject.Destroy();
    }

    protected override void OnAwake() => SceneObject.KeepAcrossScenes();

    protected override void OnStart()
    {
        notificationTransform.LocalPosition += new Vector3(0, NotificationId * spaceBetweenNotifs, 0);
        AudioController.Play(SoundIds.StandardPopup);
        Invoke(Hide, AutoHideDelay);
    }

    protected override void OnFrame()
    {
        // A docked toast leaves when its dock closes or stops being the current one. The second
        // test also covers a toast made without a dock when a scene with one comes up.
        if (dock is { IsOpen: false } || dock != ToastDock.Current) Hide();
    }
}
