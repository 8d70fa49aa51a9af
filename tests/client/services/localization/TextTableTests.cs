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

    static Dictionary<string, string> Read(string language) => JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "texts", $"{language}.json")))!;

    [GeneratedRegex("{[^}]*}|<[^>]*>|\n")]
    private static partial Regex Slot();
}
