using System.Text.Json.Nodes;

namespace Pelko.Tests;

/// <summary>Spoils the backend's answers or the game server's events: the first of each name, and some of those that follow.</summary>
/// <remarks>
/// A field is spoiled alone in the first spoiled message of each name and in half of the others. Those fields are taken in turn,
/// from the one that the seed names: seeds 1 to N try the first N fields of each first one, each seed with its own wrong type.
/// </remarks>
sealed class Saboteur
{
    const double LaterShare = 0.25;
    const int LongestDelay = 9 * TestGame.FramesPerSecond;

    static readonly string[] OtherTypes = ["null", "-7", "\"777\"", "\"text\"", "\"\"", "1.5", "99999999999", "true", "[]", "[null]", "{}"];

    readonly Dictionary<string, int> seen = [], walked = [];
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
            lock (seen)
            {
                seen.Clear();
                walked.Clear();
            }
        }
    }

    public HashSet<string> Spoiled { get; } = [];

    public void SpoilAnswers() => game.Network.Tamper = (request, askServer) =>
    {
        string body = askServer();
        if (Strike(request.Path) is not { } random) return Task.FromResult(body);
        var answer = new TaskCompletionSource<string>();
        if (Fault == WireFault.Repeated) answer.SetResult(askServer());
        else Spoil(request.Path, body, json => json, random, answer.SetResult);
        return answer.Task;
    };

    public void SpoilEvents() => game.Sockets.Tamper = (packet, deliver) =>
    {
        string arguments = packet[2..], name = (string)JsonNode.Parse(arguments)![0]!;
        if (Strike(name) is not { } random) deliver(packet);
        else Spoil(name, arguments, json => json[1]!, random, text => deliver(packet[..2] + text));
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

    void Spoil(string name, string text, Func<JsonNode, JsonNode> recordIn, Random random, Action<string> deliver)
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
                deliver(text is ['{' or '[', ..] ? SpoilFields(name, JsonNode.Parse(text)!, recordIn, random) : text);
                break;
        }
    }

    string SpoilFields(string name, JsonNode message, Func<JsonNode, JsonNode> recordIn, Random random)
    {
        var fields = Below(recordIn(message)).ToArray();
        if (fields.Length == 0) return message.ToJsonString();
        int step;
        lock (seen) step = walked[name] = walked.GetValueOrDefault(name, seed - 1) + 1;
        if (step == seed || random.Next(2) == 0)
        {
            string? wrong = Fault == WireFault.FieldMissing ? null : OtherTypes[((step - 1) / fields.Length + seed) % OtherTypes.Length];
            Replace(fields[(step - 1) % fields.Length], wrong);
        }
        else SpoilMany(recordIn(message), random);
        return message.ToJsonString();
    }

    // Many fields at once try each of them far more often, in company.
    void SpoilMany(JsonNode record, Random random)
    {
        // Most wrong types make the whole message unreadable, so a heap of them would test nothing more.
        var types = OtherTypes[..3];
        for (int count = 1 + random.Next(Below(record).Count() / 3 + 1); count > 0 && Below(record).ToArray() is { Length: > 0 } fields; count--)
        {
            var field = fields[random.Next(fields.Length)];
            if (field is not JsonValue && Fault == WireFault.FieldMistyped) continue;
            Replace(field, Fault == WireFault.FieldMissing ? null : types[random.Next(types.Length)]);
        }
    }

    void DeliverDelayed()
    {
        lock (delayed)
            for (frame++; delayed.TryPeek(out _, out int due) && due <= frame;) delayed.Dequeue()();
    }
}
