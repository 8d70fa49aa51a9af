namespace Pelko.Server.Hosting;

/// <summary>Hands each game and race a random source of its own, all drawn from one seed.</summary>
sealed class Dice(int? seed)
{
    readonly Random source = seed is { } value ? new Random(value) : new Random();
    readonly Lock gate = new();

    public Random NewRandom()
    {
        lock (gate)
            return new Random(source.Next());
    }
}
