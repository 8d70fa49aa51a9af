namespace Pelko.Tests;

/// <summary>Runs a test in the whole game, on a new phone with the real server behind it. Missing content fails it.</summary>
static class Journey
{
    public static void Run(Action<TestGame> script)
    {
        using var phone = new Phone();
        phone.Launch(script);
    }
}
