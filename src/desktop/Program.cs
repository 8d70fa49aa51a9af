/*
 * Declares the command line and runs what it asks for. The root command plays the game with the
 * options checked by LaunchOptions, and the "server" subcommand runs the local server alone. A
 * LaunchException from parsing or from either action ends up in the one catch below, which prints
 * its message and returns 1.
 */
using System.CommandLine;
using System.Net;
using Pelko.Desktop;

var data = new Option<string>("--data") { Description = "Where your account and the built-in server's database are kept", HelpName = "DIR" };
var server = new Option<string>("--server") { Description = "Play on this backend instead of the built-in one", HelpName = "URL" };
var size = new Option<string>("--size") { Description = "The window's size, such as 540x960; without it the window fits the screen", HelpName = "WxH" };
var debug = new Option<bool>("--debug") { Description = "Verbose logs, and the developer options under F12" };
var play = new RootCommand("Pelko, the buzzer quiz") { data, server, size, debug };
play.SetAction(given =>
    DesktopGame.Run(LaunchOptions.Read(given.GetValue(data), given.GetValue(server), given.GetValue(size), given.GetValue(debug))));

var port = new Option<ushort>("--port") { Description = "The port to listen on", HelpName = "N", DefaultValueFactory = _ => 8450 };
var listen =
    new Option<string>("--listen") { Description = "The address to listen on", HelpName = "IP", DefaultValueFactory = _ => "127.0.0.1" };
var database = new Option<string>("--data") { Description = "Where the server keeps its database", HelpName = "DIR" };
var serve = new Command("server", "Run the local server alone") { port, listen, database };
// The subcommand's own --data wins, then one given before the word "server". The default gets a
// "-server" suffix, so its lock does not collide with that of a game in the default directory.
serve.SetAction(given => StandaloneServer.Run(
    given.GetValue(database) ?? given.GetValue(data) ?? DataDirectory.DefaultPath + "-server",
    IPAddress.TryParse(given.GetValue(listen), out var address) ? address : throw new LaunchException("--listen takes an IP address."),
    given.GetValue(port)));
play.Add(serve);

try
{
    var request = play.Parse(args);
    if (request.Errors is [var error, ..]) throw new LaunchException($"{error.Message.TrimEnd('.')}; see --help.");
    // With the library's handler on, a LaunchException would not reach the catch below.
    return request.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
