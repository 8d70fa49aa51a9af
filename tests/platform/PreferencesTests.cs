/*
 * Checks that a preference written in one engine run is read in the next, and that a file cut off
 * before its value leaves the key absent, a log entry and a file named .damaged.
 */
using Tavrin.Platform;

namespace Pelko.Tests.Platform;

public sealed class PreferencesTests
{
    [Fact]
    public void ValuesSurviveARestartAndADamagedFileIsSetAside()
    {
        using var phone = new Phone();
        phone.RunEngine(_ => Preferences.SetInt("score", 7));
        int score = 0;
        phone.RunEngine(_ => score = Preferences.GetInt("score"));
        Assert.Equal(7, score);

        string file = Path.Combine(phone.DataDirectory, "preferences.json");
        File.WriteAllText(file, "{\"score\":");
        phone.RunEngine(game => Assert.True(!Preferences.HasKey("score") && game.HasLogged("damaged")));
        Assert.True(File.Exists(file + ".damaged"));
    }
}
