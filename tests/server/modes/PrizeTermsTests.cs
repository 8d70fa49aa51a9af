/*
 * Compares the fees and prizes that players are told with those in the Mode table. Each test
 * starts its own server. One checks the schedule from /game/modes against the table, then plays a
 * race to see the prize reach the balance. The other fills the placeholders of each language's
 * help page from the table and looks for the result in the page as served.
 */
using System.Text.RegularExpressions;
using Pelko.Server.Accounts;
using Pelko.Server.Modes;

namespace Pelko.Server.Tests;

/// <summary>What the game promises a mode costs and pays is what the modes' table charges and pays.</summary>
public partial class PrizeTermsTests
{
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task TheScheduleStatesEachModesFeeAndPrizeAndARaceWinPaysIt()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();

        var schedule = (await player.Call("/game/modes")).Items("gameModes");
        foreach (var mode in Mode.All)
        {
            var sent = schedule.Single(entry => entry.Number("id") == mode.Id);
            // The schedule sends the fee as one number, the sum over three currencies, so a fee of
            // 2 tokens and nothing else must arrive as 2.
            Assert.Equal(mode.Fee.Token + mode.Fee.Master + mode.Fee.Allstar, sent.Number("entryFee"));
            Assert.Equal((mode.Prize.Token, mode.Prize.Master, mode.Prize.Allstar),
                (sent.Number("prize.token"), sent.Number("prize.master"), sent.Number("prize.allstar")));
            Assert.Equal(mode.XpFactor, sent.At("xpFactor").GetValue<double>());
        }

        // A first race completes no mission, so its rewards are the prize alone.
        var race = schedule.Single(entry => entry.Number("id") == Mode.Race.Id);
        var won = await player.EndRace(await player.StartRace(), "S", 5);
        Assert.Equal(race.Number("prize.token"), won.Number("rewards.token"));
        // The balance is read back separately, so a prize that is reported but not credited, or is
        // credited twice, fails here.
        Assert.Equal(5 + race.Number("prize.token"), (await player.Me()).Number("credits.token"));
    }

    [Fact]
    public async Task TheHelpPageInEveryLanguageStatesTheFeesAndPrizesOfTheTable()
    {
        await using var server = await TestServer.Start();
        foreach (var language in Language.All)
        {
            string written = File.ReadAllText(Path.Combine(TestServer.GameContent, "pages", language.Code, "faq.html"))
                .Replace("{{languageId}}", $"{language.Id}");
            // Without this floor, a page that had lost its placeholders would equal its own
            // expected text and prove nothing.
            Assert.True(Term().Matches(written).Count >= 7, language.Code);
            string expected = Term().Replace(written, term =>
            {
                var mode = Mode.All.Single(mode => mode.Name == term.Groups[2].Value);
                var rewards = term.Groups[1].Value == "fee" ? mode.Fee : mode.Prize;
                // The pattern admits three currencies, so the default arm can only mean allstar.
                return $"{term.Groups[3].Value switch { "token" => rewards.Token, "master" => rewards.Master, _ => rewards.Allstar }}";
            });

            string served = await (await server.Get($"/faq?languageId={language.Id}")).Content.ReadAsStringAsync(Cancel);
            Assert.Contains(expected, served);
            Assert.DoesNotContain("{{", served);
        }
    }

    [GeneratedRegex(@"\{\{(fee|prize)\.(\w+)\.(token|master|allstar)\}\}")]
    private static partial Regex Term();
}
