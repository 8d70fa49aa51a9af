using Microsoft.AspNetCore.Builder;
using Pelko.Server.Accounts;
using Pelko.Server.Boot;
using Pelko.Server.Consent;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;
using Pelko.Server.Racing;
using Pelko.Server.Storage;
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
    readonly Tickets tickets;

    public Backend(ServerOptions options)
    {
        this.options = options;
        log = options.Log ?? (_ => { });
        settings = Json.ReadFile<ServerSettings>(Content("settings.json"));
        questions = QuestionBank.Load(Content("questions"));
        dice = new Dice(options.Seed);
        database = Database.Open(options.DataDirectory, log);
        players = new PlayerStore(database);
        results = new ResultStore(database);
        seen = new SeenQuestions(database);
        tickets = new Tickets(database, options.Clock);
    }

    public void Map(WebApplication app)
    {
        var routes = new Routes(app, players, log);
        new BootCalls(options.DataDirectory, Content("texts")).Map(routes);
        new AccountCalls(players, settings.LoginConstant).Map(routes);
        new ConsentCalls(database, players).Map(routes);
        new ModeCalls(tickets, options.Clock).Map(routes);
        new RaceCalls(new Races(database, players, results, seen, questions, dice)).Map(routes);
    }

    public void Dispose() => database.Dispose();

    string Content(string name) => Path.Combine(options.ContentDirectory, name);
}
