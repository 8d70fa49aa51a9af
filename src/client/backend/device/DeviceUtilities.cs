/*
 * Collects what the game reports about the device from Device, Screen and Application. The methods
 * stand alone, except that GetDeviceId hashes through GetMd5Hash and keeps the result in the
 * preferences, and that AdvertisingID is filled by its request method.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tavrin.Utilities;

/// <summary>How the game names and describes the device to its servers.</summary>
public static class DeviceUtilities
{
    const string DeviceIdKey = "deviceId";
    const float LargestPhoneInches = 6.5f;
    const int Megabyte = 1024 * 1024;

    /// <summary>Empty until it has been requested.</summary>
    public static string AdvertisingID { get; private set; } = "";

    /// <summary>
    /// The hash is made only while none is stored, so the id stays the same for as long as the
    /// preferences do.
    /// </summary>
    public static string GetDeviceId()
    {
        if (Preferences.GetString(DeviceIdKey) == "") Preferences.SetString(DeviceIdKey, GetMd5Hash(Device.Id));
        string id = Preferences.GetString(DeviceIdKey);
        // It is all that a guest needs to log in.
        LogSecrets.Add(id);
        return id;
    }

    /// <summary>
    /// Gives 32 uppercase hexadecimal digits. Another case or encoding would no longer match the
    /// hashes made before.
    /// </summary>
    public static string GetMd5Hash(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>Calls back, before it returns, with the id, whether tracking is allowed (always) and an error (never).</summary>
    public static void RequestAdvertisingIdentifierAsync(Action<string, bool, string?>? callback)
    {
        AdvertisingID = Device.AdvertisingId;
        callback?.Invoke(AdvertisingID, true, null);
    }

    /// <summary>
    /// The number after HttpClient is the version of the .NET runtime.
    /// </summary>
    public static string GetUserAgent() => string.Join(" / ",
        $"TavrinPlayer/{Application.Version} (HttpCall/1.0, HttpClient/{Environment.Version})",
        Device.SystemDescription, "android", Device.Model);

    public static string GetDeviceInfoJson() => Json.Write(new
    {
        os = Device.SystemDescription,
        platform = Device.Platform,
        screenWidth = Screen.Width,
        screenHeight = Screen.Height,
        screenDpi = Screen.Dpi,
        sdkVersion = Application.Version,
        deviceName = Device.Name,
        deviceVersion = Device.Model,
        cpu = Device.Processor,
        memory = Device.MemoryMegabytes,
    });

    public static int GetAndroidSdkLevel() => Device.SdkLevel;

    /// <summary>
    /// A blank key, a missing parameter and an empty one all give the default.
    /// </summary>
    public static string? GetAndroidLaunchParameter(string? key, string? defaultValue) =>
        !string.IsNullOrWhiteSpace(key) && Device.GetLaunchParameter(key) is { Length: > 0 } value ? value : defaultValue;

    public static bool HasNotch() => Screen.SafeArea.Size != Screen.Size;

    /// <summary>
    /// Compares the diagonal in inches: 1600 x 2560 at 320 dpi is 5 x 8, about 9.4, a tablet; 1080
    /// x 1920 at 480 dpi is about 4.6, a phone.
    /// </summary>
    public static bool IsTablet() => (Screen.Size / Screen.Dpi).Length() > LargestPhoneInches;

    public static void LogMemory()
    {
        // Reserved is never less than allocated, so the unused figure cannot turn negative.
        long allocated = GC.GetTotalMemory(forceFullCollection: false), reserved = Math.Max(allocated, Environment.WorkingSet);
        Log.Info($"Memory Allocated={allocated / Megabyte}Mb Reserved={reserved / Megabyte}Mb "
            + $"Unused={(reserved - allocated) / Megabyte}Mb");
    }
}
