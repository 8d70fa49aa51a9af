using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pelko.Tests;

public sealed partial class TextTableTests
{
    [Theory]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("de")]
    [InlineData("nl")]
    public void ATableHasTheKeysPlaceholdersAndMarkupOfTheEnglishOne(string language)
    {
        var (english, table) = (Read("en"), Read(language));
        Assert.Empty(english.Keys.Except(table.Keys));
        Assert.Empty(table.Keys.Except(english.Keys));
        Assert.DoesNotContain(table, text => string.IsNullOrWhiteSpace(text.Value) || Slots(text.Value) != Slots(english[text.Key]));

        static string Slots(string text) => string.Concat(Slot().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("de")]
    [InlineData("nl")]
    public void EveryLevelHasATitleOfItsOwnForEitherGender(string language)
    {
        var table = Read(language);
        var titles = Enumerable.Range(1, 100).Select(level => table[$"nickname.level{level}"].Split('#')).ToList();
        Assert.DoesNotContain(titles, forms => forms.Length > 2 || forms.Contains(""));
        Assert.Distinct(titles.Select(forms => forms[0]));
        Assert.Distinct(titles.Select(forms => forms[^1]));
    }

    /// <summary>A line breaks at a plain space, so a quoted name or example keeps to one line with non-breaking ones.</summary>
    [Fact]
    public void NoLineBreaksInsideQuotes()
    {
        var quoted = ((string[])["en", "fr", "es", "de", "nl"]).SelectMany(language => Read(language)
            .SelectMany(text => Quoted().Matches(text.Value).Select(match => (Where: $"{language}:{text.Key}", Quote: match.Value))))
            .ToList();
        Assert.DoesNotContain(quoted, quote => quote.Quote.Contains(' '));
        // The quotes are found, so that the test above is not passed by a pattern that finds nothing.
        Assert.Contains(quoted, quote => quote.Quote == "„All-Star\u00a0II“");
    }

    /// <summary>
    /// An amount of credits written out in a text would say what it likes whatever the server pays: every fee and prize
    /// stands as a slot that the schedule fills, in the texts as in the pages ("{0}", "{{prize.BuzzersRace.token}}").
    /// </summary>
    [Theory]
    [InlineData("en", "one|two|three|four|five|ten|a|an", "tokens?|credits?", "costs?|pays?|earns?|buys?")]
    [InlineData("fr", "un|une|deux|trois|quatre|cinq|dix", "jetons?|crédits?", "coûtent?|rapportent?|donnent?|offrent?")]
    [InlineData("es", "un|una|uno|dos|tres|cuatro|cinco|diez", "fichas?|créditos?", "cuestan?|dan?|pagan?")]
    [InlineData("de", "ein|eine|einen|zwei|drei|vier|fünf|zehn", "chips?|[\\w-]*tickets?", "kostet|kosten|bringt|bringen")]
    [InlineData("nl", "een|één|twee|drie|vier|vijf|tien", "munt(?:en)?|[\\w-]*tickets?", "kost|kosten|levert|leveren|geeft|geven")]
    public void NoTextOrPageWritesOutAnAmountOfCredits(string language, string numbers, string credits, string verbs)
    {
        var amount = new Regex($@"\b(?:\d+|{numbers})\s+(?:[\w-]+\s+)?(?:{credits})\b|\b(?:{verbs})\s+(?:er\s+|en\s+)?(?:\d+|{numbers})(?=\s*[,.;:!?]|\s*$)",
            RegexOptions.IgnoreCase);
        string pages = Path.Combine(AppContext.BaseDirectory, "content", "pages", language);
        var texts = Read(language).Select(text => (Where: text.Key, Text: text.Value))
            .Concat(Directory.GetFiles(pages, "*.html").Select(page => (Where: Path.GetFileName(page),
                Text: Regex.Replace(File.ReadAllText(page), "<[^>]*>|&nbsp;", " "))));
        Assert.Empty(texts.SelectMany(text => amount.Matches(text.Text).Select(match => $"{text.Where}: {match.Value}")));

        // The slots themselves are there, so that the test above is not passed by a text that says nothing.
        var table = Read(language);
        Assert.All(["gameModeItem.classic.tooltip", "gameModeItem.masters.tooltip", "gameModeItem.allstars.tooltip",
            "gameModePopup.Masters.noTokenPopup.content", "gameModePopup.AllStars.noTokenPopup.content", "popup.more_tokens.content"],
            key => Assert.Contains("{0}", table[key]));
        Assert.Contains("{{prize.BuzzersRace.token}}", File.ReadAllText(Path.Combine(pages, "faq.html")));
    }

    static Dictionary<string, string> Read(string language) => JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "texts", $"{language}.json")))!;

    [GeneratedRegex("{[^}]*}|<[^>]*>|\n")]
    private static partial Regex Slot();

    [GeneratedRegex("„[^“]*“|«[^»]*»|“[^”]*”")]
    private static partial Regex Quoted();
}
