/*
 * Tests the rules for text that one player enters and others see. The first tests call
 * ShownText.Clean and ProfileRules.IsAvatar directly, with tables of input and with looks built
 * from the avatar catalogue. The last one sends unclean names, looks and answers through a running
 * server, with one player acting and a second one watching what arrives.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Tests;

/// <summary>What one player types and others see: names, looks and answers.</summary>
public class ShownTextTests
{
    /// <summary>
    /// Each row is the typed text, the longest length and the result. Length counts what a reader
    /// sees: a thumb with a skin tone is one character, so a limit of 2 keeps two of three. At most
    /// two combining marks stay on a letter, so 40 become 2. Runs of space shrink before the cut,
    /// and the end is trimmed after it: "ab      cd" becomes "ab cd", then "ab " at 3, then "ab".
    /// </summary>
    public static TheoryData<string, int, string> Cleanings => new()
    {
        { "Ann\u202Eeil\u202C", 15, "Anneil" },
        { "\u2067Zoé\u2069 \u200E", 15, "Zoé" },
        { "Zo\u200Be\u200D\uFEFF\u00AD", 15, "Zoe" },
        { "Z" + new string('\u0336', 40) + "oe", 15, "Z\u0336\u0336oe" },
        { "\u0301\u0301lead", 15, "lead" },
        { "e\u0301te\u0301", 15, "été" },
        { "tab\tand\r\nline\u2028end", 30, "tab and line end" },
        { "  spaced \u00A0  out\u3000 ", 15, "spaced out" },
        { "\u0000\u0007bell\u001B[31m", 15, "bell[31m" },
        { "\ud800broken\udc00 pair", 15, "broken pair" },
        { "\uE000private\uFFFE\U000E0041", 15, "private" },
        { "\u3164\u3164\u3164\u2800", 15, "" },
        { "Ñandú Öl 😀👍🏽", 15, "Ñandú Öl 😀👍🏽" },
        { "abcdefghij", 3, "abc" },
        { "👍🏽👍🏽👍🏽", 2, "👍🏽👍🏽" },
        { "ab      cd", 3, "ab" },
    };

    [Theory]
    [MemberData(nameof(Cleanings))]
    public void TextIsCleanedOfWhatHidesOrOverflowsAndCutAsAReaderCounts(string typed, int max, string shown) =>
        Assert.Equal(shown, ShownText.Clean(typed, max));

    /// <summary>
    /// For each skin and gender this builds the bare look, each item alone, and full looks with one
    /// item from every part, then adds the looks in bots.json. A look that IsAvatar refuses here is
    /// one that the game can write but the server would not accept.
    /// </summary>
    [Fact]
    public void EveryLookTheGameCanWriteAndEveryBotsLookIsAnAvatarString()
    {
        var parts = AvatarCatalogue.Crowd.Parts;
        var looks = new List<string>();
        foreach (var skin in (AvatarSkin[])[AvatarSkin.Fair, AvatarSkin.Tan, AvatarSkin.Dark])
        {
            foreach (var gender in (AvatarGender[])[AvatarGender.Male, AvatarGender.Female])
            {
                looks.Add(new AvatarString(skin, gender, []).Write(AvatarBuilder.Version));
                looks.AddRange(parts.SelectMany(part => part.Items.Select(item =>
                    new AvatarString(skin, gender, [(part.Id, item.Id)]).Write(AvatarBuilder.Version))));
                // Runs as far as the longest part; shorter parts start again through the
                // remainder. With 3 items, i = 4 takes item 1, so every item also occurs in a full
                // look.
                for (int i = 0; i < parts.Max(part => part.Items.Count); i++)
                {
                    looks.Add(new AvatarString(skin, gender, [.. parts.Select(part => (part.Id, part.Items[i % part.Items.Count].Id))])
                        .Write(AvatarBuilder.Version));
                }
            }
        }
        using var bots = JsonDocument.Parse(File.ReadAllText(Path.Combine(TestServer.GameContent, "bots.json")));
        looks.AddRange(bots.RootElement.EnumerateArray().Select(bot => bot.GetProperty("avatar").GetString()!));

        // Assert.All passes on an empty list, so the count makes sure that the catalogue gave
        // enough looks to test.
        Assert.True(looks.Count > 1000);
        Assert.All(looks, look => Assert.True(ProfileRules.IsAvatar(look), look));
    }

    /// <summary>
    /// Compare these with "1-2-2-F:GAL1-H:BUN4", which is accepted below. Among them are an item in
    /// small letters, part F named twice, an empty item and thirteen parts. The final line break
    /// has its own case because $ in a .NET pattern also matches just before one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1-1")]
    [InlineData("\n")]
    [InlineData("1-4-1")]
    [InlineData("1-1-3-F:GAL1")]
    [InlineData("-1-1-1")]
    [InlineData("1.5-1-1")]
    [InlineData("1-1-1-F:gal1")]
    [InlineData("1-1-1-F:GAL1-F:GAL2")]
    [InlineData("1-1-1-F:GAL1:X")]
    [InlineData("1-1-1-F:")]
    [InlineData("1-1-1-:GAL1")]
    [InlineData("1-1-1-F:GAL1-")]
    [InlineData("1-1-1-F:GAL1\n")]
    [InlineData("1-1-1-F:GAL1 ")]
    [InlineData("1-1-1\u202E-F:GAL1")]
    [InlineData("1-1-1-A:X-B:X-C:X-D:X-E:X-F:X-G:X-H:X-I:X-J:X-K:X-L:X-M:X")]
    public void AnythingElseIsNoAvatarString(string look) => Assert.False(ProfileRules.IsAvatar(look));

    /// <summary>
    /// Repeats the 94 printable ASCII characters from '!' to '~' up to the length limit, so the
    /// text must be refused for its form and not for its length.
    /// </summary>
    [Fact]
    public void AnyPrintableTextOfTheLongestLengthIsNoAvatarString() =>
        Assert.False(ProfileRules.IsAvatar(string.Concat(Enumerable.Range(0, ProfileRules.AvatarMaxChars).Select(i => (char)('!' + i % 94)))));

    [Fact]
    public async Task OthersSeeTheNameLookAndAnswersOfAPlayerCleaned()
    {
        await using var server = await TestServer.Start();
        var (honest, tricky) = (await server.Login("honest"), await server.Login("tricky"));
        await tricky.Call("/user/update", ("pseudo", "\u202EZoë\u200B\u0336\u0336\u0336\u0336"), ("avatar", "1-2-2-F:GAL1-H:BUN4"));
        // Cleaned, the two names are "Ab" and a single Z with two marks, which are too short. A
        // look is not cleaned but refused, even if only a hidden character follows a valid one.
        foreach (var (field, value) in (ValueTuple<string, string>[])[("pseudo", "\u200BA\u2066b"), ("pseudo", "Z\u0336\u0336\u0336"),
            ("avatar", new string('~', ProfileRules.AvatarMaxChars)), ("avatar", "1-1-1-F:GAL1\u200B")])
            Assert.Equal("invalid_request", (await tricky.Post("/user/update", (field, value))).Text("errorCode"));
        // The refused updates must leave the first one in place, with its name cleaned: hidden
        // characters gone and two of the four marks kept.
        var profile = (await tricky.Me()).At("profile");
        Assert.Equal(("Zoë\u0336\u0336", "1-2-2-F:GAL1-H:BUN4"), (profile.Text("pseudo"), profile.Text("avatar")));

        // The join carries a name and a look of its own; unsound ones give way to the stored ones.
        using var watcher = await GameClient.Connect(server, honest);
        using var player = await GameClient.Connect(server, tricky);
        await watcher.Join();
        await player.Emit("join", new
        {
            modeId = "0",
            rejoin = false,
            playerData = new { id = tricky.Id, pseudo = "\u202Eab\u200B", avatar = new string('~', 512) },
        });
        var card = (await Next(watcher, "playerJoin", "playerData.id", tricky.Id)).At("playerData");
        Assert.Equal(("Zoë\u0336\u0336", "1-2-2-F:GAL1-H:BUN4"), (card.Text("pseudo"), card.Text("avatar")));

        var question = await watcher.Next("startQuestion");
        // A tenth of a second past the start delay, the question is open and the buzz counts.
        server.Clock.Advance(TimeSpan.FromSeconds(question.At("startDelay").GetValue<double>() + 0.1));
        await player.Emit("buzz", new { time = 0.5 });
        // The hidden characters, the null and the mark after the space go, and two of the 30 marks
        // stay on the d.
        await player.Emit("answer", new { value = "\u202Eab\u200Bc\u0000\u2067 \u0301d" + new string('\u0336', 30) + "\u2069" });
        Assert.Equal("abc d\u0336\u0336", (await Next(watcher, "answerResult", "userId", tricky.Id)).Text("value"));
    }

    /// <summary>
    /// The watcher also receives other players' events of this name, so records are skipped until
    /// the id at the path matches. GameClient.Next throws when its steps bring no such event, which
    /// ends the loop.
    /// </summary>
    static async Task<JsonNode> Next(GameClient client, string name, string path, string id)
    {
        JsonNode record;
        while ((record = await client.Next(name)).Text(path) != id)
        {
        }
        return record;
    }
}
