/*
 * Checks how answers from the backend change the app's settings, languages, caches and player. The
 * first tests hand a boot answer straight to AppManager.HandleBoot through Apply and read the
 * settings back from the static and singleton holders. The others go further out, to the addresses
 * opened in the browser and to the requests sent over a test network.
 */
using Pelko.ApiData;
using Tavrin.Localization;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class AppManagerTests
{
    [Fact]
    public void BootSettingsThatAreEmptyOrDoNotParseKeepTheValuesInForce() => Sandbox.Run(game =>
    {
        Apply("""
            {"availableLanguages": [],
             "settings": {"pseudoMinChar": "two", "pseudoMaxChar": "12", "xpByLevel": [], "gameRankByGameMode": {}}}
            """);
        // "two" does not parse, so the minimum stays 3, while the valid "12" beside it is still
        // applied. The empty lists and the empty table likewise leave the existing entries alone.
        Assert.Equal((3, 12), (AppSettings.PseudoMinChar, AppSettings.PseudoMaxChar));
        Assert.Equal((100, 4), (GameConfigManager.Instance.XpByLevel.Length, GameConfigManager.Instance.GameRankByGameMode.Count));
        Assert.Equal(9, LocalizationManager.Instance.GetLanguages().Count);
        Assert.True(game.HasLogged("\"two\" is not a number"));
    });

    [Fact]
    public void TheBootAnswerReplacesTheRanksAndTheLanguages() => Sandbox.Run(_ =>
    {
        Apply("""
            {"settings": {"gameRankByGameMode": {"masters": "HERO", "Classic": "Legend", "7": "Elite"}}, "availableLanguages": [
                {"id": "6", "name": "German", "codeIso": "de", "countryCode": "DE"},
                {"id": "20", "name": "Italian", "codeIso": "it", "countryCode": "IT"},
                {"id": "21", "name": "Klingon", "codeIso": "kl"}]}
            """);
        // Modes and ranks are matched whatever their case. Only the pair of masters and HERO is
        // taken from the answer, and it replaces the whole former table rather than being merged
        // into it.
        Assert.Equal([new(GameModeName.Masters, GameRank.Hero)], GameConfigManager.Instance.GameRankByGameMode);
        Assert.Equal(["de", "it-IT"], LocalizationManager.Instance.GetLanguages().Select(language => language.GetLocale()));
        Assert.Equal(6, LocalizationManager.Instance.GetCurrentLanguage()!.LanguageId);
    });

    [Fact]
    public void OnlyTheBackendsAddressesGetThePlayersIdentityAndOnlyWebAddressesOpen()
    {
        using var phone = new Phone { BackendAddress = new Uri("https://api.example") };
        phone.RunEngine(game =>
        {
            ProtectedStorage.SetString("auth_token", "a&b/c");
            Preferences.SetString("auth_userId", "7");
            UserActionHandlers.Initialize();
            // Only the first address has both the scheme and the full host of the backend, so only
            // there are the placeholders filled in, with the token escaped. The second merely
            // begins like it and the third lacks https; both open with the placeholders untouched.
            // The last two are not web addresses and do not open.
            foreach (string host in (string[])["https://api.example", "https://api.example.evil.org", "http://api.example", "file://", ""])
                UserActionManager.Instance.SetAction($"url|{host}/?t=$TOKEN&u=$USERID|N", forceAction: true);
            Assert.Equal(["?t=a%26b%2Fc&u=7", "?t=$TOKEN&u=$USERID", "?t=$TOKEN&u=$USERID"], game.OpenedInBrowser.Select(uri => uri.Query));
        });
    }

    [Theory]
    [InlineData("""{"cacheVersion": 0}""", 0, true)]
    [InlineData("""{"cacheVersion": 3}""", 1, true)]
    [InlineData("""{"forceBoot": "Y"}""", 1, true)]
    [InlineData("""{"delFlg": "Y"}""", 1, false)]
    public void TheStatusAnswerCanClearTheCachesOrWipeThePlayer(string status, int bootRequests, bool staysLoggedIn) => Journey.Run(game =>
    {
        game.ReachHome();
        // Dropping the first brace of the status lets its members follow "success" in one object,
        // closed by the status's own last brace.
        game.Network.Intercept = request =>
            request.Path == "/app/status" ? TestNetwork.Answer($$"""{"success": true, {{status[1..]}}""") : null;
        // Reaching home sends requests of its own, which must not be counted below.
        game.Network.Requests.Clear();
        game.Phone.Clock.Advance(TimeSpan.FromMinutes(2));
        bool isDone = false;
        // The configuration is asked for only after the status has been handled, so a boot request
        // shows that the status cleared the cached answer.
        AppManager.GetStatus(() => AppManager.GetConfig(() => isDone = true));
        game.Until(() => isDone);

        var user = UserManager.Instance;
        Assert.Equal(bootRequests, game.Network.Count("/app/boot"));
        // The four signs must agree: the player's data and the stored preference are either all
        // kept or all gone.
        Assert.All([user.IsLoggedIn(), user.AuthToken != "", user.Credits.NbTokens > 0, Preferences.HasKey("ENV")],
            isKept => Assert.Equal(staysLoggedIn, isKept));
    });

    static void Apply(string bootAnswer) => AppManager.HandleBoot(Json.Read<Boot.BootData>(bootAnswer), null);
}
