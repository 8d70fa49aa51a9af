using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Pelko.Tests;

/// <summary>What outlives one run of the game: its storage and its clock. Running twice on one phone is a restart.</summary>
sealed class Phone : IDisposable
{
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("pelko-").FullName;
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
    public CultureInfo Locale { get; init; } = CultureInfo.GetCultureInfo("en-US");
    public Uri? BackendAddress { get; set; }
    public bool Debug { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>Starts only the engine and the platform.</summary>
    public void RunEngine(Action<TestGame> script) => FreshProcess.Run(() => TestGame.Play(this, wholeGame: false, script));

    /// <summary>Starts the whole game, as the desktop host does.</summary>
    public void Launch(Action<TestGame> script) => FreshProcess.Run(() => TestGame.Play(this, wholeGame: true, script));

    public void Dispose() => Directory.Delete(DataDirectory, recursive: true);
}
