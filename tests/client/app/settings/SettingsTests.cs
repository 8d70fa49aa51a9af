/*
 * Checks the rank rules of the game modes and that the sound setting is kept on the device between
 * two engine runs.
 */
namespace Pelko.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void ModesUnlockByRankAndAModeWithoutARankStaysLocked()
    {
        var config = new GameConfigManager();
        Assert.Equal([GameModeName.Classic, GameModeName.Masters, GameModeName.BuzzersRace], config.GetUnlockedGameModes(GameRank.Elite));
        // Without an entry the mode is locked even at AllStars4, the rank that has no successor.
        config.GameRankByGameMode.Remove(GameModeName.Classic);
        Assert.False(config.IsModeUnlocked(GameModeName.Classic, GameRank.AllStars4));
    }

    /// <summary>
    /// A value outside the enum, such as 42, leads to Beginner, while the last rank gives null.
    /// </summary>
    [Theory]
    [InlineData(GameRank.Champion, GameRank.AllStars1)]
    [InlineData(GameRank.AllStars4, null)]
    [InlineData((GameRank)42, GameRank.Beginner)]
    public void RanksFollowEachOther(GameRank rank, GameRank? next) => Assert.Equal(next, new GameConfigManager().GetNextGameRank(rank));

    [Fact]
    public void SoundStaysOffAfterARestart()
    {
        // Both runs share this phone, so what the first one saves is all the second can know.
        using var phone = new Phone();
        phone.RunEngine(_ =>
        {
            SettingsManager.Init();
            SettingsManager.ToggleAudio();
        });
        phone.RunEngine(_ =>
        {
            SettingsManager.Init();
            Assert.Equal((0f, 0f), (AudioController.GetCategoryVolume("SFX"), AudioController.GetCategoryVolume("Music")));
            Assert.True(SettingsManager.IsVibrationEnabled);
        });
    }
}
