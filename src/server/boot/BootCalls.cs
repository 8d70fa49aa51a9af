using Pelko.Server.Accounts;
using Pelko.Server.Consent;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Storage;
using Pelko.Server.Wire;

namespace Pelko.Server.Boot;

/// <summary>What a client asks for as it starts. It caches these answers across runs, so they hold paths and never a port.</summary>
/// <remarks>
/// Every client asks for the status first, so it lists nothing: the damaged copies are counted once, and the maintenance file is
/// looked up by name, which needs no open file and is answered from the system's cache of names.
/// </remarks>
sealed class BootCalls(string dataDirectory, string textsDirectory)
{
    readonly string maintenanceFile = Path.Combine(dataDirectory, "maintenance");

    /// <summary>Damaged copies are set aside only as the database opens, before any call is served.</summary>
    readonly int rebuiltDatabases = RebuiltDatabases(dataDirectory);

    public void Map(Routes routes)
    {
        routes.Post("/app/status", _ => Status());
        routes.Post("/app/boot", _ => Configuration());
        routes.Get("/texts/{name}.json", Texts);
    }

    object Status() => new
    {
        Status = File.Exists(maintenanceFile) ? "STATUS_MAINTENANCE" : "STATUS_OK",
        CacheVersion = rebuiltDatabases,
        ForceBoot = "N",
        DelFlg = "N",
        GdprUrl = ConsentCalls.BasePath,
    };

    // Each database rebuilt from damage leaves its copy behind. A new count makes every client drop what it has cached of its
    // account and fetch it again, with the message that tells a player whose account came from the backup.
    static int RebuiltDatabases(string dataDirectory) => Directory.EnumerateFiles(dataDirectory, Database.FileName + Database.DamagedSuffix + "*")
        .Count(file => !file.EndsWith("-wal", StringComparison.Ordinal));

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
