using Microsoft.AspNetCore.Builder;
using Pelko.Server.Accounts;
using Pelko.Server.Ads;
using Pelko.Server.Boot;
using Pelko.Server.Consent;
using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Pages;
using Pelko.Server.Progression;
using Pelko.Server.Questions;
using Pelko.Server.Racing;
using Pelko.Server.Rooms;
using Pelko.Server.Sockets;
using Pelko.Server.Storage;
using Pelko.Server.Uploads;
using Pelko.Server.Wire;

namespace Pelko.Server.Hosting;

/// <summary>Builds every service of the server and gives each its routes.</summary>
sealed class Backend : IDisposable
{
    readonly ServerOptions options;
    readonly Action<string> log;
    readonly ServerSettings settings;
    readonly QuestionBank questions;
    readonly Dice dice;
    readonly Database database;
    readonly PlayerStore players;
    readonly ResultStore results;
    readonly SeenQuestions seen;
    readonly Ledger ledger;
    readonly Lobby lobby;
    readonly Tickets tickets;
    readonly AbuseLog abuse;
    readonly AbuseLog faults;
    readonly ITimer backups;
    readonly Fees fees;

    /// <summary>
    /// Besides the start and a clean stop, the database is backed up this often: a file damaged beyond reading then costs at most
    /// this much play, and copying a file of a few megabytes holds the other calls back for milliseconds.
    /// </summary>
    static readonly TimeSpan BackupEvery = TimeSpan.FromMinutes(15);

    public Backend(ServerOptions options)
    {
        this.options = options;
        log = options.Log ?? (_ => { });
        settings = Json.ReadFile<ServerSettings>(Content("settings.json"));
        questions = QuestionBank.Load(Content("questions"), options.Background, options.ReadiesEveryLanguage, log);
        var cast = BotCast.Load(Content("bots.json"));
        dice = new Dice(options.Seed);
        database = Database.Open(options.DataDirectory, options.Clock, log, options.Warn);
        players = new PlayerStore(database);
        results = new ResultStore(database);
        seen = new SeenQuestions(database);
        tickets = new Tickets(database, options.Clock);
        abuse = new AbuseLog(options.Clock, options.Warn ?? log);
        Connections = new OpenConnections(options.Sockets, abuse);
        faults = new AbuseLog(options.Clock, log);
        fees = new Fees(database, players);
        if (fees.GiveBackUnfinished() is ( > 0 and var games, var charged))
            (options.Notes ?? log)($"The last run stopped during {games} games; the entry fees of their {charged} players were given back.");
        ledger = new Ledger(players, results, seen, fees);
        lobby = new Lobby(players, questions, cast, ledger, dice, options.Clock, log);
        backups = options.Clock.CreateTimer(_ => database.BackUp(), null, BackupEvery, BackupEvery);
    }

    public OpenConnections Connections { get; }

    public void Map(WebApplication app)
    {
        var routes = new Routes(app, database, players, new CallRates(options.Sockets, abuse), log, faults);
        var site = new Site(Content("pages"));
        site.Map(routes);
        new BootCalls(options.DataDirectory, Content("texts")).Map(routes);
        new AccountCalls(players, settings.LoginConstant).Map(routes);
        new ConsentCalls(database, players).Map(routes);
        new ModeCalls(tickets, options.Clock).Map(routes);
        new RaceCalls(new Races(database, players, results, seen, questions, dice, options.Clock)).Map(routes);
        new AdCalls(players, results).Map(routes);
        new PortalCalls(players, tickets, site).Map(routes);
        new ImageHost(Path.Combine(options.DataDirectory, "uploads"), settings.ImageUploadKey, options.Uploads).Map(routes);
        new GameEndpoint(lobby, tickets, database, options.Sockets, abuse, log).Map(app);
    }

    public void Dispose()
    {
        backups.Dispose();
        if (options.StopsWithItsWindow)
            lobby.WithdrawEveryone();
        lobby.Dispose();
        // The shows' last results are stored before the fees still held are given back.
        ledger.Dispose();
        abuse.Dispose();
        faults.Dispose();
        // A stop is no fault of the players still in a show.
        fees.GiveBackUnfinished();
        database.Dispose();
    }

    string Content(string name) => Path.Combine(options.ContentDirectory, name);
}
