namespace Tavrin.Notifs;

/// <summary>The remote schedule of notifications.</summary>
public struct LocalNotifsData
{
    public List<LocalNotifData?>? LocalNotifs;
}
