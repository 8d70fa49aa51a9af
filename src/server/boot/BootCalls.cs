using System.Diagnostics;
using Pelko.Server.Accounts;
using Pelko.Server.Consent;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Storage;
using Pelko.Server.Wire;

namespace Pelko.Server.Boot;

/// <summary>What a client asks for as it starts. It caches these answers across runs, so they hold paths and never a port.</summary>
/// <remarks>Every client asks for the status first, so it is answered from memory: a crowd of them never touches the disk.</remarks>
sealed class BootCalls
{
    /// <summary>The file that an operator lays down by hand is seen within this time.</summary>
    static readonly TimeSpan MaintenanceCheckEvery = TimeSpan.FromSeconds(1);

    readonly string maintenanceFile, textsDirectory;

    /// <summary>Damaged copies are set aside only as the database opens, before any call is served.</summary>
    readonly int rebuiltDatabases;

    long maintenanceCheckedAt;
    volatile bool isInMaintenance;

    public BootCalls(string dataDirectory, string textsDirectory)
    {
        (maintenanceFile, this.textsDirectory) = (Path.Combine(dataDirectory, "maintenance"), textsDirectory);
        rebuiltDatabases = RebuiltDatabases(dataDirectory);
        maintenanceCheckedAt = Stopwatch.GetTimestamp();
        isInMaintenance = File.Exists(maintenanceFile);
    }

    public void Map(Routes routes)
    {
        routes.Post("/app/status", _ => Status());
        routes.Post("/app/boot", _ => Configuration());
        routes.Get("/texts/{name}.json", Texts);
    }

    object Status() => new
    {
        Status = IsInMaintenance() ? "STATUS_MAINTENANCE" : "STATUS_OK",
        CacheVersion = rebuiltDatabases,
        ForceBoot = "N",
        DelFlg = "N",
        GdprUrl = ConsentCalls.BasePath,
    };

    // Each database rebuilt from damage leaves its copy behind. A new count makes every client drop what it has cached of its
    // account and fetch it again, with the message that tells a player whose account came from the backup.
    static int RebuiltDatabases(string dataDirectory) => Directory.EnumerateFiles(dataDirectory, Database.FileName + Database.DamagedSuffix + "*")
        .Count(file => !file.EndsWith("-wal", StringComparison.Ordinal));

    /// <summary>Looks at the disk at most once in <see cref="MaintenanceCheckEvery"/>, by one caller; the others take the last answer.</summary>
    bool IsInMaintenance()
    {
        long checkedAt = Interlocked.Read(ref maintenanceCheckedAt), now = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(checkedAt, now) >= MaintenanceCheckEvery
            && Interlocked.CompareExchange(ref maintenanceCheckedAt, now, checkedAt) == checkedAt)
            isInMaintenance = File.Exists(maintenanceFile);
        return isInMaintenance;
    }

    static object Configuration() => new
    {
        AvailableLanguages = Language.All.SelectMany(language => language.Countries.Select(country =>
            new { Id = $"{language.Id}", language.Name, CodeIso = language.Code, CountryCode = country })),
        Settings = new
        {
            FacebookPageUrl = "/community",
            LocalizationFilesUrl = "/texts/{0}.json?v={1}",
            LocalizationFilesVersion = "1",
            PseudoMinChar = $"{ProfileRules.PseudoMinChars}",
            PseudoMaxChar = $"{ProfileRules.PseudoMaxChars}",
            GameRankByGameMode = Mode.All.ToDictionary(mode => mode.Name, mode => mode.RequiredRank.ToString()),
            XpByLevel = Levels.Thresholds,
        },
    };

    // The name may end in a country code ("FrenchCA"); all countries of a language share its file.
    Reply Texts(Call call) =>
        Array.Find(Language.All, language => call.PathValue("name").StartsWith(language.Name, StringComparison.Ordinal)) is { } found
            ? Reply.FromFile(Path.Combine(textsDirectory, $"{found.Code}.json"), "application/json; charset=utf-8")
            : Reply.NotFound;
}
