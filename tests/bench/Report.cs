/*
 * Runs each trial as a process, gets the figures it told as a dictionary by name, and prints them
 * against limits that are either fixed or scaled from the bare window. PrintLaunch comes first in
 * each pass, because it returns the bare window's peak memory, which the play and growth limits
 * need. Row makes the comparisons and adds failures to misses, which both passes share and which
 * decides the exit code. The keys looked up here must match those told by the trials, letter for
 * letter.
 */
namespace Pelko.Bench;

/// <summary>
/// Runs every trial on all the cores that it may use, then on four of them as many laptops and virtual machines have, each time
/// against a bare window on the same cores, and prints each figure beside its target.
/// </summary>
static class Report
{
    const int Launches = 5, FewCores = 4;

    /// <summary>
    /// Raised by Row and not reset, so the count is right for one call of Print per process.
    /// </summary>
    static int misses;

    /// <summary>Returns the exit code: 1 when a target is missed.</summary>
    public static int Print()
    {
        int[] cores = Trial.AllowedCores;
        var scratch = Directory.CreateTempSubdirectory("pelko-bench-");
        try
        {
            Console.WriteLine($"On the whole machine, {cores.Length} cores\n");
            var machine = new Trial(cores);
            double bareMegabytes = PrintLaunch(machine, Path.Combine(scratch.FullName, "launch"));
            PrintPlay(machine.Run("play", Path.Combine(scratch.FullName, "play")), bareMegabytes, mostMedian: 20);
            // What piles up from game to game does not depend on the cores, and thirty games on four of them take long.
            PrintGrowth(machine.Run("growth", Path.Combine(scratch.FullName, "growth")), bareMegabytes);
            PrintJudge(machine.Run("judge"));

            // Of 16 cores this takes the first four; of two it takes both, and the second pass
            // then runs on the same cores as the first.
            var few = new Trial(cores[..Math.Min(FewCores, cores.Length)]);
            Console.WriteLine($"\nOn {few.Cores.Length} cores ({few.CoreList})\n");
            bareMegabytes = PrintLaunch(few, Path.Combine(scratch.FullName, "launch on few"));
            PrintPlay(few.Run("play", Path.Combine(scratch.FullName, "play on few")), bareMegabytes, mostMedian: 25);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        Console.WriteLine(misses == 0 ? "\nEvery target holds." : $"\nTargets missed: {misses}");
        return misses == 0 ? 0 : 1;
    }

    /// <summary>Returns the bare window's peak memory.</summary>
    static double PrintLaunch(Trial trial, string data)
    {
        // Creates the player in this data folder, so that the launch and minimise trials below
        // start as a returning one.
        trial.Run("sign-up", data);
        // Bare and game launches alternate, so a slow spell of the machine weighs on both. ToList
        // runs them once, here; without it each query below would launch all ten processes again.
        var runs = Enumerable.Range(0, Launches).Select(_ => (Bare: trial.Run("bare"), Game: trial.Run("launch", data))).ToList();
        double bareFrame = runs.Select(run => run.Bare["first frame"]).Percentile(50);
        double bareMegabytes = runs.Select(run => run.Bare["peak"]).Percentile(50);
        Console.WriteLine($"Bare window at {Trial.Width} x {Trial.Height}: first frame in {bareFrame:0} ms, {bareMegabytes:0} MB\n");
        Console.WriteLine($"{"",-52}{"measured",11}{"at most",11}");
        // With a bare first frame of 200 ms, the game gets 500 ms to its own first frame and 1200
        // ms to a usable home screen.
        Row("Launch to first frame (2.5 x bare)", runs.Select(run => run.Game["first frame"]).Percentile(50), 2.5 * bareFrame, "ms");
        Row("Launch to a usable home screen (6 x bare)", runs.Select(run => run.Game["home"]).Percentile(50), 6 * bareFrame, "ms");

        var minimised = trial.Run("minimise", data);
        Row("Minimised: frames", minimised["minimised frames"], 0, "");
        Row("Minimised: share of a core", minimised["minimised load"], 2, "%");
        return bareMegabytes;
    }

    static void PrintPlay(Dictionary<string, double> play, double bareMegabytes, double mostMedian)
    {
        foreach (string stage in PlayTrial.Stages)
        {
            Row($"{stage}: median frame, of {play[$"{stage} frames"]}", play[$"{stage} median"], mostMedian, "ms");
            Row($"{stage}: 99th percentile", play[$"{stage} 99th"], 33, "ms");
            Row($"{stage}: logic without drawing, median", play[$"{stage} logic"], 1, "ms");
            Row($"{stage}: allocated by the logic, median", play[$"{stage} allocated"], 2048, "B");
        }
        Row("Slowest screen change", play["screen change"], 300, "ms");
        Row($"Longest frame in play, of {play["frames"]}", play["longest frame"], 66, "ms");
        Row("Key press to \"buzz\" on the wire, slowest", play["buzz"], 50, "ms");
        Row("Peak memory in a show and a race (2.5 x bare)", play["peak"], 2.5 * bareMegabytes, "MB");
        // On a virtual machine whose host is busy, frames are late for what the game cannot help.
        if (play.TryGetValue(Trial.HostShare, out double taken))
            Console.WriteLine($"{"While it played, the host took of the cores' time",-52}{taken,8:0.#} %");
    }

    static void PrintGrowth(Dictionary<string, double> growth, double bareMegabytes)
    {
        Row($"Peak memory in {GrowthTrial.Last} of each (2.5 x bare)", growth["peak"], 2.5 * bareMegabytes, "MB");
        string span = $"Growth from game {GrowthTrial.First} to {GrowthTrial.Last}";
        Row($"{span}: resident memory", growth["memory"], 10, "MB");
        Row($"{span}: managed heap", growth["heap"], 10, "MB");
        // The trial tells the late count minus the early one, so a limit of 0 allows a fall but
        // not one extra object.
        foreach (string kind in (string[])["scene objects", "subscribers"]) Row($"{span}: {kind}", growth[kind], 0, "");
        Row($"{span}: GL objects not in a cache", growth["GL objects"], 0, "");
    }

    static void PrintJudge(Dictionary<string, double> judge)
    {
        Console.WriteLine($"\nThe judge of typed answers, in the benchmark's own process\n");
        // The trial tells milliseconds, so 0.4 becomes 400 µs against a limit of 1 ms. The 3 in
        // the label repeats JudgeTrial's private Sweeps and must change with it.
        Row($"Verdict, median of {judge["verdicts"]}, least of 3", 1000 * judge["verdict median"], 1000, "µs");
        Row("Verdict, slowest", 1000 * judge["verdict slowest"], 1000, "µs");
        // Printed without Row, so a long pause of the collector shows here but cannot miss a
        // target.
        Console.WriteLine($"{"Verdict, slowest of any sweep, as it came",-52}{judge["verdict slowest with pauses"],8:0.#} ms  "
            + $"({judge["verdict pauses"]:0} ms of pauses a sweep)");
        Row("Start to a first verdict that reads Spanish", judge["first verdict after start"], 1000, "ms");
        Row("That verdict alone", judge["first verdict after start, its own time"], 500, "ms");
        Row("Start to all five dictionaries read", judge["all dictionaries read"], 3000, "ms");
        Row("A first verdict once the dictionaries are read", judge["first verdict once read"], 1, "ms");
        // These must equal the language codes from which JudgeTrial builds its keys, or the
        // lookups below fail.
        foreach (string code in (string[])["en", "fr", "es", "de", "nl"])
            Console.WriteLine($"{$"The {code} dictionary, {judge[$"{code} words"]:0} words, read in",-52}{judge[$"{code} read"],8:0} ms");
        Row("Memory of the five dictionaries", judge["dictionaries held"], 40, "MB");
    }

    static void Row(string name, double measured, double most, string unit)
    {
        // A figure equal to its limit holds. The unrounded value is compared, so 33.04 against 33
        // prints as 33 and is still missed.
        bool holds = measured <= most;
        if (!holds) misses++;
        Console.WriteLine($"{name,-52}{Figure(measured),8} {unit,-2}{Figure(most),8} {unit,-2}  {(holds ? "holds" : "MISSED")}");

        // Decimals follow the size without its sign, since growth can be negative: 0.456 prints as
        // 0.46, 12.34 as 12.3 and 250.4 as 250.
        static string Figure(double value) => value.ToString(Math.Abs(value) switch { < 1 => "0.##", < 100 => "0.#", _ => "0" });
    }
}
