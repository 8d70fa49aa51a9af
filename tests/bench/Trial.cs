using System.Globalization;

namespace Pelko.Bench;

/// <summary>Starts measuring processes on a set of cores; each tells its figures as lines of a name and a number.</summary>
sealed class Trial(int[] cores)
{
    public const int Width = 540, Height = 960;

    const string StartVariable = "PELKO_BENCH_START";

    /// <summary>Since the moment before this process was started; the timestamp's clock is the same for all processes.</summary>
    public static double MillisecondsSinceLaunch =>
        Stopwatch.GetElapsedTime(long.Parse(Environment.GetEnvironmentVariable(StartVariable) ?? "0")).TotalMilliseconds;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    /// <summary>The cores that this process may run on, lowest first, as the kernel lists them ("0-3,8").</summary>
    public static int[] AllowedCores
    {
        get
        {
            string? allowed = File.Exists("/proc/self/status")
                ? File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("Cpus_allowed_list:"))?.Split(':')[1]
                : null;
            if (allowed is null) return [.. Enumerable.Range(0, Environment.ProcessorCount)];
            return [.. allowed.Split(',').SelectMany(span => span.Split('-') switch
            {
                [var first, var last] => Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1),
                [var one] => [int.Parse(one)],
                _ => [],
            })];
        }
    }

    public int[] Cores { get; } = cores;

    /// <summary>As taskset writes it.</summary>
    public string CoreList => string.Join(",", Cores);

    public static void Tell(string name, double value) => Console.WriteLine($"{name}={value.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>Runs a trial, published as the game is and under its runtime settings, and returns what it told.</summary>
    /// <remarks>The runtime, the collector and the software renderer size themselves by the cores they see at start.</remarks>
    public Dictionary<string, double> Run(params string[] arguments)
    {
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo("taskset", ["--cpu-list", CoreList, program, .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { [StartVariable] = Stopwatch.GetTimestamp().ToString() },
        };
        var before = CoreTicks();
        using var process = Process.Start(start)!;
        string told = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"The trial \"{arguments[0]}\" failed.");
        var figures = told.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
        var after = CoreTicks();
        if (after.All > before.All) figures[HostShare] = 100.0 * (after.Stolen - before.Stolen) / (after.All - before.All);
        return figures;
    }

    /// <summary>The share of its cores' time, in percent, that a virtual machine's host gave to others while a trial ran.</summary>
    public const string HostShare = "host share";

    /// <summary>All the time of this trial's cores, and what of it the host took, in the kernel's ticks.</summary>
    (long All, long Stolen) CoreTicks()
    {
        if (!File.Exists("/proc/stat")) return (0, 0);
        long all = 0, stolen = 0;
        foreach (string line in File.ReadLines("/proc/stat"))
        {
            // "cpu3 user nice system idle iowait irq softirq steal guest guest_nice"; guest time is already in user time.
            string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 9 || !fields[0].StartsWith("cpu") || !int.TryParse(fields[0].AsSpan(3), out int core)) continue;
            if (!Cores.Contains(core)) continue;
            all += fields[1..9].Sum(long.Parse);
            stolen += long.Parse(fields[8]);
        }
        return (all, stolen);
    }
}

static class Figures
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
