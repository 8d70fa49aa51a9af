using System.Globalization;

namespace Pelko;

/// <summary>The earliest start-up hook.</summary>
public static class BeforeSplashScreen
{
    /// <summary>Numbers exchanged with the server must read and print the same on every device.</summary>
    public static void FixCulture() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
}
