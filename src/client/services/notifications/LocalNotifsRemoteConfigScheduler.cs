/*
 * Feeds the manager's pending list from a schedule in the remote configuration. While enabled, it
 * listens to the event that the manager raises on losing focus, and adds each entry through the
 * manager, which handles consent, duplicates and timing.
 */
using Tavrin.Localization;
using Tavrin.RemoteConfig;

namespace Tavrin.Notifs;

/// <summary>Adds the notifications that the remote configuration lists, each time the game goes to the background.</summary>
public sealed class LocalNotifsRemoteConfigScheduler : Component
{
    public string RemoteConfigKey = "local_notifs";

    /// <summary>
    /// Null means not read yet, so the property tries again at each use until the configuration is
    /// ready.
    /// </summary>
    LocalNotifsData? localNotifsData;

    /// <summary>Read once, as soon as the remote configuration is there.</summary>
    public LocalNotifsData? LocalNotifsData => localNotifsData ??=
        RemoteConfigManager.Instance.IsInitialized ? RemoteConfigManager.Instance.GetValue(RemoteConfigKey, new LocalNotifsData()) : null;

    public void ScheduleLocalNotifsFromRemoteConfig()
    {
        if (LocalNotifsData?.LocalNotifs is not { } entries || LocalNotifsManager.Instance is not { } manager) return;
        // OfType skips null entries. The custom data belongs to the cached schedule, and the
        // manager writes its keys into it on each pass.
        foreach (var (id, title, message, hasVariants, delay, customData, channel) in entries.OfType<LocalNotifData>())
        {
            // With variants the raw key formats are passed on, as the manager must fill in a
            // number before translating.
            if (hasVariants) manager.AddNotificationVariant(title ?? "", message ?? "", delay, id, customData, channel);
            else manager.AddNotification(title.Localize(), message.Localize(), delay, id, customData, channel);
        }
    }

    /// <summary>
    /// The event is static and would keep a disabled component subscribed, so OnDisable has to undo
    /// this.
    /// </summary>
    protected override void OnEnable() => LocalNotifsManager.OnBeforeSchedulePendingNotifications += ScheduleLocalNotifsFromRemoteConfig;

    protected override void OnDisable() => LocalNotifsManager.OnBeforeSchedulePendingNotifications -= ScheduleLocalNotifsFromRemoteConfig;
}
