namespace Pelko.Tests;

/// <summary>Runs a test in a fresh engine and platform, with no scene loaded and no server.</summary>
static class Sandbox
{
    public static void Run(Action<TestGame> script)
    {
        using var phone = new Phone();
        phone.RunEngine(script);
    }
}
