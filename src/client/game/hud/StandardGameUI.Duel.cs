namespace Pelko;

/// <summary>The duel's two panels, its intro and its banners.</summary>
public sealed partial class StandardGameUI
{
    const float jingleRound3Duration = 6;

    IReadOnlyList<Sprite?> badgeSprites = [];
    JingleFight jingleFight = null!;
    SceneObject energyBars = null!, koUI = null!, readyText = null!, fightText = null!;
    EnergyBar player1EnergyBar = null!, player2EnergyBar = null!;
    Label pseudoPlayer1 = null!, pseudoPlayer2 = null!;
    Image badgePlayer1 = null!, badgePlayer2 = null!;
    StandardGameAvatar avatar1Jingle = null!, avatar2Jingle = null!;

    public void SetFinalPlayer1(GamePlayer player, bool prepareIntro)
    {
        ShowFinalist(player, pseudoPlayer1, badgePlayer1, player1EnergyBar);
        if (prepareIntro && DressFighter(avatar1Jingle, player)) jingleFight.SetPlayer1Target(avatar1Jingle.Node);
        jingleFight.SetPlayer1Data(player.Pseudo, TitleOf(player), player.NbGamesWon, player.NbGamesWonKo, player.Grade);
    }

    public void SetFinalPlayer2(GamePlayer player, bool prepareIntro)
    {
        ShowFinalist(player, pseudoPlayer2, badgePlayer2, player2EnergyBar);
        if (prepareIntro && DressFighter(avatar2Jingle, player)) jingleFight.SetPlayer2Target(avatar2Jingle.Node);
        jingleFight.SetPlayer2Data(player.Pseudo, TitleOf(player), player.NbGamesWon, player.NbGamesWonKo, player.Grade);
    }

    static string TitleOf(GamePlayer player) => UserProfile.GetNickname(player.Level, player.AvatarString);

    static bool DressFighter(StandardGameAvatar fighter, GamePlayer player)
    {
        if (fighter.IsDestroyed) return false;
        fighter.SceneObject.SetActive(true);
        fighter.SetPlayer(player);
        fighter.PutOnGloves();
        fighter.SceneObject.Destroy(jingleRound3Duration);
        return true;
    }

    void ShowFinalist(GamePlayer player, Label pseudo, Image badge, EnergyBar bar)
    {
        pseudo.Text = player.Pseudo;
        player.EnergyBar = bar;
        bar.Portrait.Show(player.AvatarString);
        bar.SetValue(player.Energy / GamePlayer.FullEnergy);
        player.OnKO += ShowKO;
        badge.Sprite = badgeSprites.ElementAtOrDefault(player.Grade);
        badge.SceneObject.SetActive(badge.Sprite is not null);
    }

    void ShowEnergyBars() => energyBars.SetActive(true);

    void HideEnergyBars() => energyBars.SetActive(false);

    void ShowKO() => koUI.SetActive(true);

    IEnumerable<Wait> FightCountdown()
    {
        const float Intro = 6.5f, Stay = 1.5f, Gap = 0.5f;
        yield return Wait.Seconds(Intro);
        Log.Info("FIGHT COUNTDOWN");
        readyText.SetActive(true);
        yield return Wait.Seconds(Stay);
        readyText.SetActive(false);
        yield return Wait.Seconds(Gap);
        fightText.SetActive(true);
        AudioController.Play(SoundIds.CombatBell);
        yield return Wait.Seconds(Stay);
        fightText.SetActive(false);
    }
}
