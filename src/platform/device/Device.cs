using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <summary>What a phone would say about itself. Its ids are random and kept with the app's data, never the hardware's.</summary>
public static class Device
{
    public const string Name = "Desktop";

    /// <summary>The level of the phone system that the platform layer stands for.</summary>
    public const int SdkLevel = 34;

    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
    public static string Model => $"{Platform} PC";
    public static string SystemDescription => RuntimeInformation.OSDescription;
    public static string Processor => RuntimeInformation.ProcessArchitecture.ToString();
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>Outlives the preferences, as a phone's own id does.</summary>
    public static string Id => field ??= ReadOrCreateId("id");

    public static string AdvertisingId => field ??= ReadOrCreateId("advertising-id");

    /// <summary>The value that follows <c>--key</c> on the command line, or null.</summary>
    public static string? GetLaunchParameter(string key) =>
        Environment.GetCommandLineArgs().SkipWhile(argument => argument != "--" + key).ElementAtOrDefault(1);

    static string ReadOrCreateId(string name)
    {
        string path = Host.DataPath("device", name), id = Guid.NewGuid().ToString();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored)) return stored.ToString();
            AtomicFile.Write(path, id);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning($"Device - ReadOrCreateId() : {exception.Message}");
        }
        return id;
    }
}
