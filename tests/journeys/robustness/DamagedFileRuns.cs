/*
 * Damages the files that a phone and its server left on disk and checks that the next start still
 * reaches home with game and server agreeing. One launch makes an account with 7 tokens, DiskImage
 * keeps its files, and each round restores them, damages some and launches again. The server is
 * stopped around that, so that it does not hold or rewrite them.
 */
namespace Pelko.Tests;

public sealed class DamagedFileRuns
{
    public static TheoryData<int> Seeds => [.. Rounds.Seeds];

    /// <summary>The short run damages many files at once; the long one also each file alone, in both ways.</summary>
    [Theory, MemberData(nameof(Seeds))]
    public void TheNextStartWorks(int seed)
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
        var disk = DiskImage.Of(phone);
        var random = new Random(seed);
        // Sorted, so that a seed damages the same files in the same way each time.
        string[] all = [.. disk.Keys.Order()];
        string database = all.Single(path => path.EndsWith("pelko.db"));
        List<(string[] Paths, bool CutsShort)> damages = [(all, false), ([.. all.Except([database])], true), ([database], true)];
        if (Rounds.IsLong) damages.AddRange(all.SelectMany(path => new (string[], bool)[] { ([path], true), ([path], false) }));

        foreach (var (paths, cutsShort) in damages)
        {
            DiskImage.Restore(phone, disk);
            foreach (string path in paths) Damage(path, cutsShort, random);
            TestContext.Current.TestOutputHelper!.WriteLine($"{(cutsShort ? "Cut short" : "Rubbish in")} {string.Join(' ', paths)}");
            // The account is the database's row for the device's id.
            bool keepsAccount = paths is [var only] && only != database && Path.GetFileName(only) != "id";
            phone.StartServer();
            phone.Launch(game =>
            {
                var player = new PatientPlayer(game);
                player.GoHome();
                game.RefreshUser();
                player.GoHome();
                // A lost account is replaced by a new row, so the row with the highest Id is the
                // one to compare.
                Assert.Equal(1, game.Sql($"SELECT Tokens = {UserManager.Instance.Credits.NbTokens} FROM Players ORDER BY Id DESC"));
                if (keepsAccount) Assert.Equal(7, UserManager.Instance.Credits.NbTokens);
            });
            phone.StopServer();
        }
    }

    static void Damage(string path, bool cutsShort, Random random)
    {
        byte[] content = File.ReadAllBytes(path);
        // The new length runs from 0 to one byte less than before, so the file may end up empty.
        // Rubbish keeps the length.
        if (cutsShort) content = content[..random.Next(content.Length)];
        else random.NextBytes(content);
        File.WriteAllBytes(path, content);
    }
}
