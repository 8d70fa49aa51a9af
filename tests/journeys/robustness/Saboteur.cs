using System.Text.Json.Nodes;

namespace Pelko.Tests;

/// <summary>Spoils the backend's answers or the game server's events: the first of each name, and some of those that follow.</summary>
sealed class Saboteur
{
    const double LaterShare = 0.25;
    const int LongestDelay = 9 * TestGame.FramesPerSecond;

    static readonly string[] OtherTypes = ["null", "\"text\"", "\"\"", "-7", "1.5", "99999999999", "true", "[]", "[null]", "{}"];

    readonly Dictionary<string, int> seen = [];
    readonly PriorityQueue<Action, int> delayed = new();
    readonly TestGame game;
    readonly int seed;
    int frame;

    public Saboteur(TestGame game, int seed)
    {
        (this.game, this.seed) = (game, seed);
        game.BeforeFrame = DeliverDelayed;
    }

    /// <summary>Setting it makes every name new again.</summary>
    public WireFault Fault
    {
        get;
        set
        {
            field = value;
            lock (seen) seen.Clear();
        }
    }

    public HashSet<string> Spoiled { get; } = [];

    public void SpoilAnswers() => game.Network.Tamper = (request, askServer) =>
    {
        string body = askServer();
        if (Strike(request.Path) is not { } random) return Task.FromResult(body);
        var answer = new TaskCompletionSource<string>();
        if (Fault == WireFault.Repeated) answer.SetResult(askServer());
        else Spoil(body, json => json, random, answer.SetResult);
        return answer.Task;
    };

    public void SpoilEvents() => game.Sockets.Tamper = (packet, deliver) =>
    {
        string arguments = packet[2..];
        if (Strike((string)JsonNode.Parse(arguments)![0]!) is not { } random) deliver(packet);
        else Spoil(arguments, json => json[1]!, random, text => deliver(packet[..2] + text));
    };

    static IEnumerable<JsonNode> Below(JsonNode node) => (node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray items => items.Take(2),
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    // Chance is drawn for each message on its own, so that the order in which threads bring them changes nothing.
    Random? Strike(string name)
    {
        lock (seen)
        {
            int count = seen[name] = seen.GetValueOrDefault(name) + 1;
            var random = new Random(name.Aggregate(seed * 7919 + count * 104729 + (int)Fault, (hash, letter) => hash * 31 + letter));
            bool sparesFirst = seed % 2 == 0 && random.Next(2) == 0;
            if ((count > 1 || sparesFirst) && random.NextDouble() > LaterShare) return null;
            Spoiled.Add(name);
            Log.Info($"Saboteur: {name} {Fault}");
            return random;
        }
    }

    void Spoil(string text, Func<JsonNode, JsonNode> recordIn, Random random, Action<string> deliver)
    {
        switch (Fault)
        {
            case WireFault.Delayed:
                lock (delayed) delayed.Enqueue(() => deliver(text), frame + random.Next(1, LongestDelay));
                break;
            case WireFault.Repeated:
                deliver(text);
                deliver(text);
                break;
            case WireFault.CutShort:
                deliver(text[..random.Next(Math.Max(1, text.Length))]);
                break;
            case WireFault.FieldMissing or WireFault.FieldMistyped:
                deliver(text is ['{' or '[', ..] ? SpoilField(JsonNode.Parse(text)!, recordIn, random) : text);
                break;
        }
    }

    string SpoilField(JsonNode message, Func<JsonNode, JsonNode> recordIn, Random random)
    {
        if (Below(recordIn(message)).ToArray() is not { Length: > 0 } fields) return message.ToJsonString();
        var field = fields[random.Next(fields.Length)];
        string? other = Fault == WireFault.FieldMissing ? null : OtherTypes[random.Next(OtherTypes.Length)];
        Log.Info($"Saboteur: {field.GetPath()} becomes {other ?? "absent"}");
        switch (field.Parent, other)
        {
            case (JsonObject owner, null): owner.Remove(field.GetPropertyName()); break;
            case (JsonObject owner, _): owner[field.GetPropertyName()] = JsonNode.Parse(other); break;
            case (JsonArray owner, null): owner.Remove(field); break;
            case (JsonArray owner, _): owner[field.GetElementIndex()] = JsonNode.Parse(other); break;
        }
        return message.ToJsonString();
    }

    void DeliverDelayed()
    {
        lock (delayed)
            for (frame++; delayed.TryPeek(out _, out int due) && due <= frame;) delayed.Dequeue()();
    }
}
