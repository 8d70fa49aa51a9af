/*
 * Prepares the duel's HUD for both finalists and runs the countdown to the fight. Each
 * SetFinalPlayer method fills that player's energy bar and badge through ShowFinalist, dresses
 * their fighter for the intro when asked to, and passes their record to JingleFight. Soon spreads
 * the costly builds over several frames.
 */
namespace Pelko;

/// <summary>The duel's two panels, its intro and its banners.</summary>
public sealed partial class StandardGameUI
{
    /// <summary>
    /// Longer than the intro, which is gone after its stay of 5.6 s and a fade of 0.3 s, so the
    /// fighters are not destroyed while still in view.
    /// </summary>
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
        // With an intro, the four builds take turns: fighter 1 after one frame, portrait 1 after
        // two, fighter 2 after three and portrait 2 after four. Without one, the portrait is built
        // at once, since no poster hides a delay.
        ShowFinalist(player, pseudoPlayer1, badgePlayer1, player1EnergyBar, prepareIntro ? 2 : 0);
        if (prepareIntro) Soon(1, () => DressFighter(avatar1Jingle, player, jingleFight.SetPlayer1Target));
        jingleFight.SetPlayer1Data(player.Pseudo, TitleOf(player), player.NbGamesWon, player.NbGamesWonKo, player.Grade);
    }

    public void SetFinalPlayer2(GamePlayer player, bool prepareIntro)
    {
        ShowFinalist(player, pseudoPlayer2, badgePlayer2, player2EnergyBar, prepareIntro ? 4 : 0);
        if (prepareIntro) Soon(3, () => DressFighter(avatar2Jingle, player, jingleFight.SetPlayer2Target));
        jingleFight.SetPlayer2Data(player.Pseudo, TitleOf(player), player.NbGamesWon, player.NbGamesWonKo, player.Grade);
    }

    static string TitleOf(GamePlayer player) => UserProfile.GetNickname(player.Level, player.AvatarString);

    /// <summary>
    /// Behind the intro's poster, each fighter and each portrait is built in a frame of its own after the one that starts the round:
    /// all of them in that frame stalled it. The fighters slide in, and the poster uncovers the portraits, later than that.
    /// </summary>
    void Soon(int framesLater, Action build)
    {
        // A routine needs an active component, so with the HUD inactive the build runs at once.
        if (framesLater > 0 && IsActiveAndEnabled) StartRoutine(Later());
        else build();

        IEnumerable<Wait> Later()
        {
            for (int i = 0; i < framesLater; i++) yield return Wait.NextFrame;
            build();
        }
    }

    static void DressFighter(StandardGameAvatar fighter, GamePlayer player, Action<SceneNode> follow)
    {
        // This may run some frames after it was asked for, and fighters are destroyed once their
        // intro is over, so the fighter can be gone by now.
        if (fighter.IsDestroyed) return;
        fighter.SceneObject.SetActive(true);
        fighter.SetPlayer(player);
        fighter.PutOnGloves();
        fighter.SceneObject.Destroy(jingleRound3Duration);
        // Called last, when the fighter is active and dressed; it is the JingleFight method that
        // points this side's camera at the node.
        follow(fighter.Node);
    }

    void ShowFinalist(GamePlayer player, Label pseudo, Image badge, EnergyBar bar, int portraitFramesLater)
    {
        pseudo.Text = player.Pseudo;
        // Gives the player its bar, so that code holding only the player can reach it.
        player.EnergyBar = bar;
        Soon(portraitFramesLater, () => bar.Portrait.Show(player.AvatarString));
        // SetValue moves the bar and its ghost together, so the duel opens without a blow being
        // played.
        bar.SetValue(player.Energy / GamePlayer.FullEnergy);
        player.OnKO += ShowKO;
        badge.Sprite = badgeSprites.ElementAtOrDefault(player.Grade);
        badge.SceneObject.SetActive(badge.Sprite is not null);
    }

    void ShowEnergyBars() => energyBars.SetActive(true);

    void HideEnergyBars() => energyBars.SetActive(false);

    void ShowKO() => koUI.SetActive(true);

    /// <summary>
    /// Counted from its start, "ready" shows from 6.5 s to 8 s and "fight" from 8.5 s to 10 s, with
    /// the bell at its first instant. The first wait outlasts the intro, which would otherwise
    /// cover the call.
    /// </summary>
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
