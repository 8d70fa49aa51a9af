namespace Tavrin.Navigation;

/// <summary>How a popup ended, told apart by name.</summary>
public sealed record PopupResult(string Name)
{
    public static PopupResult Ok { get; } = new("Ok");
    public static PopupResult Yes { get; } = new("Yes");
    public static PopupResult No { get; } = new("No");
}
