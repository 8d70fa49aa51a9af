namespace Pelko.Tests;

public sealed class DamagedFileRuns
{
    public static TheoryData<bool, int> Cases => Rounds.Of([false, true]);

    /// <summary>The short run damages all files at once, then the database alone; the long one also each file alone.</summary>
    [Theory, MemberData(nameof(Cases))]
    public void TheNextStartWorks(bool cutsShort, int seed)
    {
        using var phone = new Phone { Seed = seed };
        phone.Launch(game =>
        {
            game.ReachHome();
            game.Sql("UPDATE Players SET Tokens = 7");
            game.RefreshUser();
            game.Minimise(TimeSpan.FromSeconds(1));
        });
        phone.StopServer();
        var files = DiskImage.Of(phone);
        var random = new Random(seed);
        string database = files.Paths.Single(path => path.EndsWith("pelko.db"));
        string[][] victims = Rounds.IsLong ? [files.Paths, .. files.Paths.Select(path => new[] { path })]
            : [cutsShort ? [database] : files.Paths, .. cutsShort ? [[.. files.Paths.Except([database])]] : Array.Empty<string[]>()];

        foreach (string[] paths in victims)
        {
            files.Restore();
            foreach (string path in paths) Damage(path, cutsShort, random);
            TestContext.Current.TestOutputHelper!.WriteLine($"Damaged: {string.Join(' ', paths)}");
            bool keepsAccount = paths is [var only] && only != database;
            phone.StartServer();
            phone.Launch(game =>
            {
                var player = new PatientPlayer(game);
                player.GoHome();
                game.RefreshUser();
                player.GoHome();
                game.EnterRace();
                if (keepsAccount) Assert.Equal(7, UserManager.Instance.Credits.NbTokens);
            });
            phone.StopServer();
        }
    }

    static void Damage(string path, bool cutsShort, Random random)
    {
        byte[] content = File.ReadAllBytes(path);
        if (cutsShort) content = content[..random.Next(content.Length)];
        else random.NextBytes(content);
        File.WriteAllBytes(path, content);
    }
}
