namespace Tavrin.Engine;

/// <summary>The sensor that tells how the device is held.</summary>
public sealed class Gyroscope
{
    /// <summary>Null where the host has none, as on a desktop.</summary>
    public static Gyroscope? Device { get; set; }

    public bool Enabled { get; set; }
    public Quaternion Attitude { get; set; } = Quaternion.Identity;
}
