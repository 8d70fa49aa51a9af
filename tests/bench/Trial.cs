using System.Globalization;

namespace Pelko.Bench;

/// <summary>One measuring process, which tells its figures as lines of a name and a number.</summary>
static class Trial
{
    public const int Width = 540, Height = 960;

    const string StartVariable = "PELKO_BENCH_START";

    /// <summary>Since the moment before this process was started; the timestamp's clock is the same for all processes.</summary>
    public static double MillisecondsSinceLaunch =>
        Stopwatch.GetElapsedTime(long.Parse(Environment.GetEnvironmentVariable(StartVariable) ?? "0")).TotalMilliseconds;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    public static void Tell(string name, double value) => Console.WriteLine($"{name}={value.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>Runs a trial under the game's own runtime settings, and returns what it told.</summary>
    public static Dictionary<string, double> Run(params string[] arguments)
    {
        string settings = Path.Combine(AppContext.BaseDirectory, "Pelko.Desktop.runtimeconfig.json");
        var start = new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, typeof(Trial).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { [StartVariable] = Stopwatch.GetTimestamp().ToString() },
        };
        using var process = Process.Start(start)!;
        string told = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"The trial \"{arguments[0]}\" failed.");
        return told.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
    }

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
