namespace Pelko.Tests;

/// <summary>How long the robustness runs are: short by default, and with one round for each seed that PELKO_ROUNDS names.</summary>
static class Rounds
{
    static readonly string? Asked = Environment.GetEnvironmentVariable("PELKO_ROUNDS");

    public static bool IsLong => !string.IsNullOrEmpty(Asked);

    /// <summary>"20" is the seeds from 1 to 20; "7-9" is those from 7 to 9.</summary>
    public static IEnumerable<int> Seeds => (IsLong ? Asked! : "1").Split('-').Select(int.Parse).ToArray() switch
    {
        [var first, var last] => Enumerable.Range(first, last - first + 1),
        var count => Enumerable.Range(1, count.Single()),
    };

    public static TheoryData<T, int> Of<T>(IEnumerable<T> cases) => [.. Seeds.SelectMany(seed => cases.Select(one => (one, seed)))];
}
