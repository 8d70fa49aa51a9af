using System.Globalization;

namespace Tavrin.Engine;

/// <summary>What the game and its host know of each other.</summary>
public static class Application
{
    public const string Identifier = "com.tavrin.pelko";

    /// <summary>Raised after the components have heard of the change.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>The last thing that happens, after every object is destroyed.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The user's own locale, which the host reads before the game makes the culture invariant.</summary>
    public static CultureInfo SystemLocale { get; set; } = CultureInfo.InvariantCulture;

    public static int TargetFrameRate { get; set; } = 60;
    public static bool KeepScreenAwake { get; set; }
    public static bool HasFocus { get; internal set; } = true;
    public static bool QuitRequested { get; private set; }

    /// <summary>Set, for one frame, by work that advances a step per frame: the host then starts the next without waiting.</summary>
    public static bool IsInAHurry { get; set; }

    /// <summary>Asks the host to leave after this frame. Any thread may call it.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void RaiseFocusChanged() => Log.Guard(() => FocusChanged?.Invoke(HasFocus));

    internal static void RaiseQuitting() => Log.Guard(Quitting);
}
