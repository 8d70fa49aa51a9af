/*
 * Checks how LocalizationManager picks a language, finds a text in it and loads more texts from
 * JSON or the network. Tests that need the choice to survive a restart run the engine twice on one
 * Phone; the others use a Sandbox. AddTranslations fills one language only, so tests switch
 * language first and then add to the current one.
 */
using System.Globalization;
using Tavrin.Localization;

namespace Pelko.Tests;

public sealed class LocalizationTests
{
    static LocalizationManager Manager => LocalizationManager.Instance;

    /// <summary>
    /// An exact locale wins, as fr-CA gives 11; fr-BE has only its plain language, 1, and a locale
    /// with no match gets 2.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", 11)]
    [InlineData("fr-BE", 1)]
    [InlineData("en-GB", 2)]
    [InlineData("ja-JP", 2)]
    [InlineData("", 2)]
    public void TheFirstLanguageFollowsTheDevice(string locale, int languageId)
    {
        using var phone = new Phone { Locale = CultureInfo.GetCultureInfo(locale) };
        phone.RunEngine(_ => Assert.Equal(languageId, Manager.GetCurrentLanguage()!.LanguageId));
    }

    [Fact]
    public void TheChoiceOutlivesTheRunUntilItsLanguageIsRemoved()
    {
        using var phone = new Phone();
        phone.RunEngine(_ => Manager.SetCurrentLanguage(6));
        phone.RunEngine(_ =>
        {
            List<int> changes = [];
            Manager.OnLanguageChanged += () => changes.Add(Manager.GetCurrentLanguage()!.LanguageId);
            // Choosing 6 again changes nothing and returns false, which shows that the earlier
            // run's choice was restored.
            Assert.False(Manager.SetCurrentLanguage(6));
            Manager.RemoveLanguage(6);
            Assert.Equal([8], changes);
        });
    }

    [Fact]
    public void AMissingTextFallsBackToThePlainLanguageThenTheFirstThenTheKey() => Sandbox.Run(game =>
    {
        Manager.SetCurrentLanguage(2);
        Manager.GetCurrentLanguage()!.AddTranslations("""{"a": "english", "b": "english"}""", true);
        Manager.SetCurrentLanguage(1);
        Manager.GetCurrentLanguage()!.AddTranslations("""{"a": "french"}""", true);
        Manager.SetCurrentLanguage(11);

        Assert.False(Manager.HasLocalization("c"));
        // Has to come before the lookups below, as Localize logs the missing "c" while
        // HasLocalization stays silent.
        Assert.False(game.HasLogged("Missing text"));
        Assert.Equal(["french", "english", "c"], ["a".Localize(), "b".Localize(), "c".Localize()]);
        // The default is returned although plain French has "a": this call does not use the
        // fallback that Localize does.
        Assert.Equal("default", "a".LocalizeOrDefault("default"));
        Assert.True(game.HasLogged("Missing text \"c\""));
    });

    [Fact]
    public void TheFirstNumberChoosesThePluralAndABrokenPatternIsShownAsItIs() => Sandbox.Run(game =>
    {
        Manager.GetCurrentLanguage()!.AddTranslations("""{"one": "{1} point", "many": "{1} points", "broken": "{0"}""", true);
        // The text "abc" is skipped, so 3 decides and gives the plural; below, 1 comes first and
        // gives the singular although 3 is shown.
        Assert.Equal("3 points", Manager.Localize("one", "many", ["abc", 3]));
        Assert.Equal("3 point", Manager.Localize("one", "many", [1, 3]));
        Assert.Equal("{0", "broken".Localize(1));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("key=broken"));
    });

    [Fact]
    public void FilesAreFetchedOncePerVersionAndOnlyTheCurrentLanguageRedraws() => Sandbox.Run(game =>
    {
        int changes = 0;
        Manager.OnLanguageChanged += () => changes++;
        // Each file answers with its own path, which shows how the address was filled in: {1} is
        // the version, {0} the language. The French ones fail.
        game.Network.Intercept = request => request.Path.Contains("French") ? throw new HttpRequestException() : TestNetwork.Answer(
            $$"""{"file": "{{request.Path}}"}""");
        (Manager.Config.ExternalFilesUrl, Manager.Config.ExternalFilesVersion) = ("http://127.0.0.1:9/{1}/{0}", 4);
        Manager.LoadExternalFiles(true);
        Manager.LoadExternalFiles(true);
        game.Step(3);
        // Nine requests after two loads mean the second fetched nothing, and one change means that
        // only the current language's file raised the event.
        Assert.Equal(("/4/EnglishUS", 1, 9), ("file".Localize(), changes, game.Network.Requests.Count));
        Assert.True(game.HasLogged("Language - LoadExternalFile() locale=fr-CA error="));
    });

    /// <summary>
    /// In the first row "a" is valid, but the null beside it rejects the whole file.
    /// </summary>
    [Theory]
    [InlineData("""{"a": "text", "b": null}""")]
    [InlineData("""["a"]""")]
    [InlineData("<html>")]
    public void NothingOfADamagedFileIsAdded(string file) => Sandbox.Run(_ =>
    {
        Assert.False(Manager.GetCurrentLanguage()!.AddTranslations(file, true));
        Assert.False(Manager.HasLocalization("a"));
    });
}
