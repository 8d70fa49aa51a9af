using System.Text.Json.Nodes;

namespace Pelko.Tests;

/// <summary>Spoils the backend's answers or the game server's events: the first of each name, and some of those that follow.</summary>
sealed class Saboteur
{
    const double LaterShare = 0.25;
    const int LongestDelay = 9 * TestGame.FramesPerSecond;

    static readonly string[] OtherTypes = ["null", "-7", "\"777\"", "\"text\"", "\"\"", "1.5", "99999999999", "true", "[]", "[null]", "{}"];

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
            // A key that became another word is shown as it stands.
            if (value == WireFault.FieldMistyped) game.Tolerate("Missing text");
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

    static void Replace(JsonNode field, string? json)
    {
        Log.Info($"Saboteur: {field.GetPath()} becomes {json ?? "absent"}");
        switch (field.Parent, json)
        {
            case (JsonObject owner, null): owner.Remove(field.GetPropertyName()); break;
            case (JsonObject owner, _): owner[field.GetPropertyName()] = JsonNode.Parse(json); break;
            case (JsonArray owner, null): owner.Remove(field); break;
            case (JsonArray owner, _): owner[field.GetElementIndex()] = JsonNode.Parse(json); break;
        }
    }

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
                deliver(text is ['{' or '[', ..] ? SpoilFields(JsonNode.Parse(text)!, recordIn, random) : text);
                break;
        }
    }

    // Half of the time many fields go at once, which tries each of them far more often.
    string SpoilFields(JsonNode message, Func<JsonNode, JsonNode> recordIn, Random random)
    {
        int count = random.Next(2) == 0 ? 1 : 1 + random.Next(Below(recordIn(message)).Count() / 3 + 1);
        // Most wrong types make the whole message unreadable, so a heap of them would test nothing more.
        var types = count == 1 ? OtherTypes : OtherTypes[..3];
        for (; count > 0 && Below(recordIn(message)).ToArray() is { Length: > 0 } fields; count--)
        {
            var field = fields[random.Next(fields.Length)];
            if (types != OtherTypes && field is not JsonValue && Fault == WireFault.FieldMistyped) continue;
            Replace(field, Fault == WireFault.FieldMissing ? null : types[random.Next(types.Length)]);
        }
        return message.ToJsonString();
    }

    void DeliverDelayed()
    {
        lock (delayed)
            for (frame++; delayed.TryPeek(out _, out int due) && due <= frame;) delayed.Dequeue()();
    }
}
