/*
 * Runs the end of a game as a chain in which the end of one step starts the next. Callers create
 * the popup, set its texts, callbacks, game data and mission reward, and then call the long Show.
 * Coins fly to the counter, the XP bar fills, a level-up popup may follow, then the multiplier
 * offer, which can send the XP and level steps round once more. ShowButtons ends the chain and
 * brings in the mission and perhaps a tutorial. A count of coins in flight and two flags for XP
 * and level decide when it may go on.
 */
using Tavrin.Localization;
using Tavrin.Navigation;

namespace Pelko;

/// <summary>The show that ends a game or a race: credits, XP, level-up, the multiplier offer, the buttons, then the mission.</summary>
public sealed partial class CongratsPopupView : BasePopupView
{
    public const string WinPopupName = "CongratsWin", LosePopupName = "CongratsLose";

    const float XpBarDelay = 0.2f, MissionDelay = 1, MissionPause = 0.5f, CountTime = 0.6f;
    const float LoneCreditScale = 1.15f, LoneDescriptionSize = 56;

    public float delayAnimReward = 4, levelUpEventDelay = 1, maxDelayToShowButtons = 8;

    readonly List<Transition> rewardTransitions = [];
    Action? firstButtonAction, secondButtonAction, homeButtonAction;
    GameModeName gameModeName;
    bool isVictory;
    /// <summary>
    /// nbRewardWon grows with each kind of credit added and shrinks as its coin lands, so it
    /// reaches zero when the last one is home.
    /// </summary>
    int nbXpWon, nbRewardWon;
    ApiData.Rewards missionReward;
    /// <summary>
    /// The kind of credit added last, which is the one the counter shows; null when nothing was
    /// won.
    /// </summary>
    string? tokenType;
    PopupView? levelUpPopup;
    /// <summary>
    /// The first two flags are a meeting point: the animation and the level check may finish in
    /// either order. The other two keep the offer and the buttons from coming twice.
    /// </summary>
    bool hasCheckedLevelUp, isXpRaiseAnimDone, hasShownMultiplyXpButtons, areButtonsShown;

    int Balance => tokenType switch
    {
        "masters" => UserManager.Instance.Credits.NbMasters,
        "allstars" => UserManager.Instance.Credits.NbAllstars,
        _ => UserManager.Instance.Credits.NbTokens,
    };

    /// <summary>A new popup in the layout of a victory or of a defeat, to be set up and then shown.</summary>
    public static CongratsPopupView Create(bool isVictory) =>
        (CongratsPopupView)NavigationManager.Instance.CreatePopup(isVictory ? WinPopupName : LosePopupName)!;

    public void SetButtonsTexts(string? firstButtonText, string? secondButtonText)
    {
        // An empty text leaves the label as it is instead of clearing it.
        if (!string.IsNullOrEmpty(firstButtonText)) this.firstButtonText.Text = firstButtonText;
        if (!string.IsNullOrEmpty(secondButtonText)) this.secondButtonText.Text = secondButtonText;
    }

    /// <summary>The first two buttons leave the popup open, and only come in when they have an action.</summary>
    public void SetButtonsCallbacks(Action? firstButtonCallback, Action? secondButtonCallback, Action? homeButtonCallback) =>
        (firstButtonAction, secondButtonAction, homeButtonAction) = (firstButtonCallback, secondButtonCallback, homeButtonCallback);

    public void SetGameData(GameModeName gameModeName, string? gameId)
    {
        this.gameModeName = gameModeName;
        multiplyXpButtonsHandler.SetGameData(gameModeName, gameId);
    }

    /// <summary>The reward of a mission that the result completed, which the credits to be shown include; none when null.</summary>
    public void SetMissionReward(ApiData.Rewards? reward) => missionReward = reward ?? default;

    /// <summary>The player's data must already hold the rewards. The texts come localized; the quote is not displayed.</summary>
    public void Show(bool isVictory, string? title, string? description, int nbXpWon, int nbToken, int nbMaster, int nbAllStar,
        string? quote = null)
    {
        (this.isVictory, this.nbXpWon) = (isVictory, nbXpWon);
        if (!string.IsNullOrEmpty(title)) titleText.Text = title.ToUpperInvariant();
        descriptionGO.SetActive(!string.IsNullOrEmpty(description));
        descriptionText.Text = description ?? "";
        // The order decides which credit the counter shows, since each call overwrites the icon
        // and the number: all-stars win over masters, and masters over tokens.
        AddReward("tokens", nbToken, nbTokenGO, tokenTransitionMoveTarget, nbTokenText, nbTokenAmount);
        AddReward("masters", nbMaster, nbMastersGO, masterTransitionMoveTarget, nbMasterText, nbMasterAmount);
        AddReward("allstars", nbAllStar, nbAllStarsGO, allStarTransitionMoveTarget, nbAllStarText, nbAllStarAmount);
        // Reads the reward stored by SetMissionReward, which therefore has to be called before
        // this method.
        ShowMissionPart(nbToken, nbMaster, nbAllStar);
        // Only meaningful after the three additions above; with no credits to show, the
        // description takes a larger size.
        if (nbRewardWon == 0) descriptionText.Style = descriptionText.Style.Sized(LoneDescriptionSize);
        Show();
        StartMainPanelAnimations();
    }

    public void ClickFirstButton() => firstButtonAction?.Invoke();

    public void ClickSecondButton() => secondButtonAction?.Invoke();

    public void ClickHome()
    {
        // A home action replaces the way to the home screen, but the popup closes in both cases,
        // unlike with the other two buttons.
        if (homeButtonAction is not null) homeButtonAction();
        else ShowScreen("Home");
        Close();
    }

    // Merely closing would leave the player in a game that is over.
    public override void GoBack()
    {
        // Going back is ignored while the sequence is still running.
        if (areButtonsShown) ClickHome();
    }

    /// <summary>
    /// The check starts early and may answer long before the XP bar is done. Its result is kept
    /// until then.
    /// </summary>
    protected override void OnStart() => UserLevelManager.Instance.CheckLevelUp(HandleCheckLevelUp);

    static void BringIn(Transition transition)
    {
        // The object must be active before its transition plays, as most of these pieces are built
        // inactive.
        transition.SceneObject.SetActive(true);
        transition.PlayIn();
    }

    void AddReward(string type, int amount, SceneObject reward, Transition flight, LocalizeText nameText, LocalizeText amountText)
    {
        // A credit that was not won stays hidden and is not counted among the flights to wait for.
        if (amount <= 0) return;
        creditsGO.SetActive(true);
        reward.SetActive(true);
        nameText.SetParameter(0, amount);
        amountText.SetParameter(0, amount);
        rewardTransitions.Add(flight);
        nbRewardWon++;
        tokenType = type;
        // The balance already includes the reward, so the counter starts from the earlier amount:
        // with 12 owned and 5 won it shows 7, and 12 once the coins have landed.
        buzzerCounterText.Text = (Balance - amount).ToString();
        buzzerCounterIcon.Sprite = flight.Get<Image>()!.Sprite;
        buzzerCounterGO.SetActive(true);
        // Worked out again at each addition: a single credit is enlarged to 1.15, and a second one
        // brings the row back to 1.
        creditsGO.Node.LocalScale = new Vector3(nbRewardWon == 1 ? LoneCreditScale : 1);
    }

    /// <summary>Says how much of the credits won came from the mission, counting only credits that are shown.</summary>
    void ShowMissionPart(int nbToken, int nbMaster, int nbAllStar)
    {
        // A mission's 5 tokens count as 3 when only 3 are shown. The inner Max is needed because
        // Clamp throws when its upper bound is below the lower one, as a negative amount would
        // make it.
        var part = new ApiData.Rewards
        {
            token = Math.Clamp(missionReward.token, 0, Math.Max(0, nbToken)),
            master = Math.Clamp(missionReward.master, 0, Math.Max(0, nbMaster)),
            allstar = Math.Clamp(missionReward.allstar, 0, Math.Max(0, nbAllStar)),
        };
        string words = CreditWords.Of(part);
        missionPartText.SceneObject.SetActive(words != "");
        if (words == "") return;

        // A mission that pays several credits makes a long line, which steps down a size or two to stay on it.
        missionPartText.Text = "reward.fromMission".Localize(words);
        float width = missionPartText.Measure().X;
        if (width > CreditsWidth) missionPartText.Style = missionPartText.Style.Sized(missionPartText.Style.Size * CreditsWidth / width);
    }

    void StartMainPanelAnimations()
    {
        Log.Info($"CongratsPopupView - StartMainPanelAnimations() nbXpWon={nbXpWon} isVictory={isVictory}");
        mainBannerTransition.PlayIn();
        // Without credits no coin would ever report its landing, so the next step is called
        // directly.
        if (nbRewardWon == 0) HandleRewardAnimFinished();
        else Invoke(() => rewardTransitions.ForEach(flight => flight.PlayOut()), delayAnimReward);
    }

    void HandleRewardAnimDone()
    {
        if (--nbRewardWon == 0) HandleRewardAnimFinished();
    }

    void HandleRewardAnimFinished()
    {
        Log.Info($"CongratsPopupView - HandleRewardAnimFinished() nbXpWon={nbXpWon} isVictory={isVictory}");
        if (tokenType is not null) buzzerCounterText.Text = Balance.ToString();
        // With no XP there is no bar to run, and HandleLevelUpFinished goes straight to the
        // buttons for the same reason.
        if (nbXpWon <= 0)
        {
            HandleLevelUpFinished();
            return;
        }
        // Only the banner of a victory was enlarged, and 1.05 x 1 / 1.05 brings it back to its
        // plain size.
        if (isVictory) mainBannerTransition.PlayOut();
        CountXpWon(0, nbXpWon);
        xpBarTransition.PlayIn();
        Invoke(RunXpBarAnim, XpBarDelay);
    }

    /// <summary>
    /// Called with 0 and 40 it counts up to the XP won; a bonus of 20 then counts on from 40 to 60.
    /// The cast drops fractions, so the total appears only at the end.
    /// </summary>
    void CountXpWon(int from, int to)
    {
        xpWonLocalizeText.SetParameter(0, from);
        BringIn(xpWonGO.Get<Transition>()!);
        Tween.Run(xpWonGO, CountTime, Ease.OutQuad, progress => xpWonLocalizeText.SetParameter(0, (int)float.Lerp(from, to, progress)));
    }

    void RunXpBarAnim() => xpBar.RunXpAnim();

    void HandleLevelUpAnimDone()
    {
        isXpRaiseAnimDone = true;
        GoOnWhenLevelIsSettled();
    }

    void HandleCheckLevelUp(PopupView? popup)
    {
        Log.Info($"CongratsPopupView - HandleCheckLevelUp : levelUpPopup={popup is not null}");
        (levelUpPopup, hasCheckedLevelUp) = (popup, true);
        GoOnWhenLevelIsSettled();
    }

    void GoOnWhenLevelIsSettled()
    {
        // Both the animation and the check call this, and the one that comes second passes. The
        // answer may also arrive after the popup has been destroyed, when nothing must be started.
        if (IsDestroyed || !isXpRaiseAnimDone || !hasCheckedLevelUp) return;
        // Cleared so that the second round, after a multiplied XP, waits for both again.
        isXpRaiseAnimDone = hasCheckedLevelUp = false;
        if (levelUpPopup is null) HandleLevelUpFinished();
        else Invoke(LevelUpRankUp, levelUpEventDelay);
    }

    void LevelUpRankUp()
    {
        Log.Info("CongratsPopupView - HandleLevelUpBarAnimFinished()");
        // Subscribed before the popup is shown, so its closing cannot be missed; the sequence
        // stands still until then.
        levelUpPopup!.OnClosed += HandleLevelUpFinished;
        levelUpPopup.Show();
        levelUpPopup = null;
    }

    void HandleLevelUpFinished()
    {
        Log.Info("CongratsPopupView - HandleLevelUpFinished()");
        // The first pass with XP makes the offer. The second, after the bonus has been counted,
        // finds the flag set and shows the buttons.
        if (hasShownMultiplyXpButtons || nbXpWon <= 0)
        {
            ShowButtons();
            return;
        }
        hasShownMultiplyXpButtons = true;
        multiplyXpButtonsHandler.Show(nbXpWon, HandleMultiplyXp);
    }

    void HandleMultiplyXp(int bonusXpWon)
    {
        Log.Info($"CongratsPopupView - HandleMultiplyXp() bonusXpWon={bonusXpWon}");
        // No bonus means that the offer led to nothing, so there is no second round.
        if (bonusXpWon <= 0)
        {
            ShowButtons();
            return;
        }
        CountXpWon(nbXpWon, nbXpWon + bonusXpWon);
        // A way out for the second round: if the bar or the level check has not led to the buttons
        // after this delay, they appear anyway.
        Invoke(ForceShowButtons, maxDelayToShowButtons);
        RunXpBarAnim();
        // The bonus may have brought another level, so the question is asked again.
        UserLevelManager.Instance.CheckLevelUp(HandleCheckLevelUp);
    }

    void ForceShowButtons()
    {
        if (areButtonsShown) return;
        Log.Warning("CongratsPopupView - ForceShowButtons : Forcing ShowButtons to avoid user being blocked");
        ShowButtons();
    }

    void ShowButtons()
    {
        // The forced call and the regular one can both arrive; only the first may bring in the
        // buttons and schedule the mission.
        if (areButtonsShown) return;
        Log.Info("CongratsPopupView - ShowButtons()");
        Invoke(ShowMissionComponent, MissionDelay);
        // From here on GoBack works too.
        areButtonsShown = true;
        if (firstButtonAction is not null) BringIn(firstButtonTransition);
        if (secondButtonAction is not null) BringInSecondButton();
        BringIn(homeButtonTransition);
    }

    void ShowMissionComponent()
    {
        xpBarTransition.PlayOut();
        // The mission's progress waits until its row has come in and a further half second has
        // passed.
        mission.AnimationDelay = missionTransition.In.Duration + MissionPause;
        // Subscribed before the row is brought in, so that its progress cannot end unheard.
        mission.OnProgressDone += ShowTutorials;
        BringIn(missionTransition);
    }

    void ShowTutorials()
    {
        // Only a race has these tutorials. The trigger that matches the result is the one that the
        // template built, and the other is null.
        if (gameModeName == GameModeName.BuzzersRace)
            (isVictory ? tutorialTrigger_showCongrats : tutorialTrigger_firstDefeatRace)?.Trigger();
        // Unsubscribing makes this a one-time step, even if the mission reports progress again.
        mission.OnProgressDone -= ShowTutorials;
    }
}
