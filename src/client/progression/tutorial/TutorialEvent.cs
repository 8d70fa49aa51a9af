namespace Pelko;

/// <summary>Remembers that the player has reached some point, for the tutorials that wait for it.</summary>
public sealed class TutorialEvent : Component
{
    const string KeyPrefix = "__tuto__event__";

    public string EventName = "";
    public bool RaiseOnStart = true;

    public static void Raise(string name) => Preferences.SetInt(KeyPrefix + name, 1);

    public static bool HasBeenRaised(string name) => Preferences.GetInt(KeyPrefix + name) == 1;

    protected override void OnStart()
    {
        if (RaiseOnStart && EventName != "") Raise(EventName);
    }
}
