/*
 * Drives one mode's card after GameModeCards has built it and filled its fields. RefreshUI is the
 * centre: it looks the mode up in GameModeManager, hides the card if the mode is missing, and
 * otherwise writes the look, the credits and either the availability or the required rank. It runs
 * on each navigation tick while the component is enabled, and also when a popup or a carousel cell
 * calls it. OnClickCTA handles the play button, and either starts the game or tells the player how
 * to get credits.
 */
using System.Collections;
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Tracker;
using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko;

/// <summary>A mode's card: whether it is locked, the player's credits for it, when it opens or closes, and its play button.</summary>
public sealed class GameModeItem : Component
{
    static readonly Color starDisabledColor = Color.White.WithAlpha(0.5f);

    /// <summary>
    /// Wide sets this at creation, while a carousel cell passes it to RefreshUI, which keeps it for
    /// the later refreshes that name no mode.
    /// </summary>
    internal GameModeName gameModeName;
    internal SceneObject timeView = null!, viewLocked = null!, viewUnlocked = null!;
    internal Label timeText = null!;
    internal Image star1 = null!, star2 = null!, star3 = null!;
    internal Image buzzerImage = null!, modeIcon = null!, headerTiledBg = null!, headerTriangleBg = null!, creditIcon = null!;
    internal LocalizeText gameModeNameLocalizeText = null!, tooltipLocalizeText = null!;
    internal LocalizeText descriptionLocalizeText = null!, reachTheLevelLocalizeText = null!;
    /// <summary>
    /// Each shape of card fills one of these and leaves the other null, hence the null checks where
    /// they are used.
    /// </summary>
    internal Button? playButton, playButtonV2;
    internal List<LocalizeText> ticketNumberLocalizeText = [];
    internal Headshake lockedShake = null!;

    /// <summary>
    /// Null until a refresh first finds the mode in GameModeByName. A refresh that doesn't find it
    /// returns early and keeps the earlier value.
    /// </summary>
    GameMode gameMode = null!;

    static NavigationManager Navigation => NavigationManager.Instance;

    /// <summary>
    /// A mode without a look, such as the race, counts as having no credits, and Credits isn't
    /// asked about it.
    /// </summary>
    public int GetNbBuzzer() => GameModeLook.Of(gameModeName) is null ? 0 : UserManager.Instance.Credits.GetNbCredits(gameModeName);

    public void RefreshUI(GameModeName? mode = null)
    {
        gameModeName = mode ?? gameModeName;
        var scheduled = GameModeManager.Instance.GameModeByName.GetValueOrDefault(gameModeName);
        // Hiding may also end the card's own ticks, which last only from OnEnable to OnDisable.
        // GameModePopupView calls RefreshUI from its own tick, so a mode that becomes scheduled
        // can show its card again.
        SceneObject.SetActive(scheduled is not null);
        if (scheduled is null) return;
        // This must be set before ShowLook and ShowAvailability, which read the prize, factor and
        // opening state from it.
        gameMode = scheduled;

        bool isUnlocked = GameConfigManager.Instance.IsModeUnlocked(gameModeName);
        foreach (var text in ticketNumberLocalizeText) text.SetParameter(0, GetNbBuzzer());
        buzzerImage.Sprite = isUnlocked ? GameModeArt.BuzzerOn : GameModeArt.BuzzerOff;
        if (GameModeLook.Of(gameModeName) is { } look) ShowLook(look, isUnlocked);
        viewUnlocked.SetActive(isUnlocked);
        viewLocked.SetActive(!isUnlocked);
        if (isUnlocked) ShowAvailability();
        else ShowRequiredRank();
        playButtonV2?.Interactable = isUnlocked && gameMode.IsOpened;
    }

    public void OnClickCTA()
    {
        // The name request answers through a callback, and the card may show another mode by then.
        // The local copy keeps the mode that was clicked.
        var mode = gameModeName;
        TrackerManager.TrackEvent("game_mode_click_cta", new Dictionary<string, object?> { ["id"] = mode.ToString() });
        if (GetNbBuzzer() > 0)
        {
            UserManager.Instance.RequestPseudo(hasPseudo =>
            {
                if (hasPseudo) Play(mode);
            });
        }
        else if (mode == GameModeName.Classic)
        {
            Navigation.CreatePopup<MoreTokenPopupView>()!.Show();
        }
        else if (mode is GameModeName.Masters or GameModeName.AllStars)
        {
            // Credits for a mode are presented as the prize of the one below it: Masters names the
            // prize of Classic, AllStars that of Masters. The fee in the message is that of the
            // clicked mode.
            var earnedIn = GameModeManager.Instance.GameModeByName.GetValueOrDefault(
                mode == GameModeName.Masters ? GameModeName.Classic : GameModeName.Masters);
            string prize = earnedIn is null ? "" : CreditWords.PrizeOf(earnedIn);
            AppManager.ShowMessage($"gameModePopup.{mode}.noTokenPopup.content".Localize(CreditWords.FeeOf(gameMode), prize))
                .SetButtonLabel($"gameModePopup.{mode}.noTokenPopup.buttonLabel".LocalizeOrDefault(""));
        }
    }

    /// <summary>A click on the card outside its play button: a locked card shakes its rank line, so that the click is answered.</summary>
    public void OnClickLocked()
    {
        if (viewLocked.ActiveSelf) lockedShake.Play();
    }

    /// <summary>When a mode closes or opens: a countdown in the last hour, else the time, with the day unless it is today.</summary>
    internal static string DescribeDelay(bool isOpened, TimeSpan delay, DateTime now)
    {
        // The choice between time and day goes by calendar date, not by 24 hours. At 22:00, a
        // delay of 90 minutes ends at 23:30 and shows only the time, while 3 hours ends at 01:00
        // tomorrow and takes the moreThanOneDay format. Exactly one hour is no longer a countdown.
        var (target, culture) = (now + delay, LocalizationManager.Instance.GetCultureInfo());
        return delay.TotalHours < 1 ? delay.ToString(Format("lessThanOneHour.v2"), culture)
            : target.ToString(Format(target.Date == now.Date ? "lessThanOneDay" : "moreThanOneDay"), culture);

        // An open mode is described by when it ends, a closed one by when it opens. The
        // translation supplies the format string, as in gameModeItem.endingTime.lessThanOneDay.
        string Format(string range) =>
            $"gameModeItem.{(isOpened ? "endingTime" : "openingTime")}.{range}".Localize().FormatAccoladeToDisplayTsOrDt();
    }

    protected override void OnEnable() => Navigation.OnTick += Refresh;

    protected override void OnDisable() => Navigation.OnTick -= Refresh;

    static void Play(GameModeName mode)
    {
        // The card can belong to either popup, so both are looked up and the one that isn't found
        // is skipped.
        Navigation.FindPopup<GameModePopupView>()?.Close();
        Navigation.FindPopup<GameModeV2PopupView>()?.Close();
        BaseScreenView.CurrentScreenView!.ShowSceneTransition(() =>
            Navigation.ShowScreen(GameScreenView.ScreenName, new Hashtable { [GameScreenView.ModeParameter] = mode }));
    }

    /// <summary>
    /// RefreshUI has an optional parameter and can't be used directly as a handler without
    /// parameters. A named method also lets OnDisable remove what OnEnable added.
    /// </summary>
    void Refresh() => RefreshUI();

    void ShowLook(GameModeLook own, bool isUnlocked)
    {
        // The locked look replaces the icon, header, triangle and stars, but the credit icon and
        // time colour still come from the mode's own look, since Locked has no credit picture.
        var look = isUnlocked ? own : GameModeLook.Locked;
        (modeIcon.Sprite, headerTiledBg.Sprite, headerTriangleBg.Color) = (look.Icon, look.Header, look.Tone.Lip);
        (creditIcon.Sprite, timeText.Color) = (own.Credit, own.Tone.Lip);
        // Masters has 2 stars, so indexes 0 and 1 are lit and 2 is unlit. A locked card has 0, so
        // its three stars are unlit and half transparent.
        foreach (var (index, star) in ((Image[])[star1, star2, star3]).Index())
            (star.Sprite, star.Color) =
                (index < look.Stars ? Icons.Star : GameModeArt.UnlitStar, isUnlocked ? Color.White : starDisabledColor);
        // The tooltip key takes the mode in lower case (AllStars gives
        // gameModeItem.allstars.tooltip), whereas the name key below keeps its capitals. The
        // invariant form keeps the key the same in any language.
        tooltipLocalizeText.SetKey($"gameModeItem.{gameModeName.ToString().ToLowerInvariant()}.tooltip");
        tooltipLocalizeText.SetParameters([CreditWords.PrizeOf(gameMode), CreditWords.FactorOf(gameMode)]);
        gameModeNameLocalizeText.SetKey($"gameModePopup.gameModeName.{gameModeName}");
    }

    void ShowAvailability()
    {
        descriptionLocalizeText.SetKey($"gameModePopup.{gameModeName}.openingTime");
        descriptionLocalizeText.SceneObject.SetActive(!gameMode.IsOpened);
        playButton?.SceneObject.SetActive(gameMode.IsOpened);
        UpdateTime();
    }

    void ShowRequiredRank()
    {
        var rank = GameConfigManager.Instance.GameRankByGameMode.GetValueOrDefault(gameModeName);
        reachTheLevelLocalizeText.SetKey("gameModePopup.reachTheRank");
        reachTheLevelLocalizeText.SetParameter(0, UserXpLevel.GetRankLocalized(rank));
    }

    void UpdateTime()
    {
        // This comes before the reads below so that the opening state and the delay reflect the
        // check.
        gameMode.CheckStatus();
        var delay = gameMode.IsOpened ? gameMode.CloseDelay : gameMode.OpenDelay;
        bool isTimed = gameMode.Type == GameModeType.TimeFramed;
        // A delay of minus five seconds is also under one hour, and DescribeDelay would format it
        // as a countdown, so the text is blanked instead.
        if (isTimed && delay < TimeSpan.Zero)
        {
            timeText.Text = "";
            return;
        }

        timeView.SetActive(isTimed);
        timeText.Enabled = isTimed;
        if (isTimed) timeText.Text = DescribeDelay(gameMode.IsOpened, delay, gameMode.TimeProvider.Now);
    }
}
