using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelko.Server.Tests;

/// <summary>Speaks to the server over HTTP as the game does.</summary>
/// <param name="pass">Lets so much time pass on the server's clock.</param>
sealed class TestPlayer(Func<HttpClient> http, Func<TimeSpan, Task> pass)
{
    const string Version = "1.2.3";

    public TestPlayer(TestServer server) : this(() => server.Http, time => Task.Run(() => server.Clock.Advance(time)))
    {
    }

    /// <summary>How long a player takes over a race's question, card change included: a few seconds, at the slow end.</summary>
    public static readonly TimeSpan HumanAnswer = TimeSpan.FromSeconds(3.5);

    public string Token { get; set; } = "";

    public string Id { get; private set; } = "";

    public static string Checksum(string device) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes($"{TestServer.Settings.LoginConstant}{Version}-{device}")));

    public async Task<JsonNode> Login(string device, string locale = "en")
    {
        var answer = await Call(
            "/user/login", ("mode", "guest"), ("deviceId", device), ("crc", Checksum(device)), ("deviceLocale", locale));
        (Id, Token) = (answer.Text("userId"), answer.Text("authKey"));
        return answer;
    }

    public Task<HttpResponseMessage> Send(string path, HttpContent body) => http().SendAsync(new(HttpMethod.Post, path)
    {
        Content = body,
        // Waiting for the go-ahead lets an oversized body get its refusal instead of a reset connection.
        Headers = { { "Clientversion", Version }, { "Authkey", Token }, { "Expect", "100-continue" } },
    });

    public Task<HttpResponseMessage> Send(string path, params (string Name, string Value)[] fields) =>
        Send(path, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    public async Task<JsonNode> Post(string path, params (string, string)[] fields) => await (await Send(path, fields)).ReadJson();

    /// <summary>A call that must succeed.</summary>
    public async Task<JsonNode> Call(string path, params (string, string)[] fields)
    {
        var answer = await Post(path, fields);
        Assert.True(answer.Flag("success"), answer.ToJsonString());
        return answer;
    }

    public Task<JsonNode> Me() => Call("/user/me", ("filters", "profile,credits,stats,achievements,level,missions"));

    public async Task<Uri> GameHost() => new((await Call("/game/modes")).Text("gameModes.0.host"));

    public Task<JsonNode> StartRace(int questions = 8) => Call("/game/raceStart", ("nbQuestionsPhase0", $"{questions}"));

    /// <summary>
    /// Ends a race with so many right answers and then one wrong, all of them logged as correct, after letting pass the time that
    /// the countdown and these answers take at each answer's pace. At a pace of zero the race ends at once.
    /// </summary>
    public async Task<JsonNode> EndRace(JsonNode race, string result, int right, TimeSpan? pace = null)
    {
        if (pace != TimeSpan.Zero)
            await pass(TimeSpan.FromSeconds(3) + (right + 1) * (pace ?? HumanAnswer));
        var log = race.Items("quiz").Take(right + 1).Select((question, index) => new
        {
            questId = question.Text("questId"),
            answerId = question.Items("answers").First(answer => answer.Flag("isRight") == index < right).Text("id"),
            correct = true,
        });
        return await Post("/game/raceEnd", ("raceId", race.Text("raceId")), ("result", result), ("answers", JsonSerializer.Serialize(log)));
    }
}
