/*
 * Runs the end-of-game offer to multiply the XP won in return for watching an ad. Template builds
 * the hidden buttons, SetGameData must then supply the mode, and Show either opens the offer or
 * reports 0 at once. From there the step field drives everything: Offering until a click,
 * WatchingAd until the ad closes, Claiming until the reward request answers, then Idle again. Each
 * handler checks that step first, so late or repeated events fall through, and Complete is where
 * an opened offer ends.
 */
using Tavrin.Ads;
using Tavrin.Localization;
using Tavrin.RemoteConfig;
using Tavrin.Tracker;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>Offers to multiply the XP of a game for watching a rewarded ad. Only the player's first choice counts.</summary>
public sealed class MultiplyXpButtonsHandler : Component
{
    static readonly Sprite VideoIcon = Icons.Draw(pen =>
    {
        pen.Inked(Shape.Box(-44, -34, 88, 68, 18), Tone.Pink.Face(-34, 34));
        pen.Fat(Shape.Svg("M-10-15L16 0L-10 15Z"), Palette.White, 4);
    });

    readonly AdDisplayer doubleXPAdDisplayer = new() { PlacementName = AdPlacements.EndGameDoubleXp };
    Transition multiplyButtonTransition = null!;
    LocalizeText multipliedXpAmountToWonLocalizeText = null!, baseXpAmountLocalizeText = null!, multiplyButtonLocalizeText = null!;
    SceneObject baseXpButton_abTest_A = null!, baseXpButton_abTest_B = null!;
    Transition? declineTransition;

    Action<int>? callback;
    int baseXpWon, coeff = 1;
    GameModeName mode;
    string? gameId;
    Step step;

    enum Step { Idle, Offering, WatchingAd, Claiming }

    /// <summary>
    /// The ad request and the reward claim both take their placement from here, so the mode must
    /// not change between the two.
    /// </summary>
    string Placement => mode == GameModeName.BuzzersRace ? AdPlacements.EndRaceDoubleXp : AdPlacements.EndGameDoubleXp;

    public static SceneObject Template(out MultiplyXpButtonsHandler handler)
    {
        handler = new MultiplyXpButtonsHandler();
        handler.doubleXPAdDisplayer.OnClosed += handler.OnAdClosed;
        var keep = Column(0,
            Texts.Localized(TextStyles.Title(36), "multiplyXp.keep"),
            Texts.Localized(TextStyles.Title(48), "reward.xp", 1).As(out handler.baseXpAmountLocalizeText));
        var multiply = Column(0,
            Texts.Localized(TextStyles.Title(36), "multiplyXp.accept", 1).As(out handler.multiplyButtonLocalizeText),
            Texts.Localized(TextStyles.Title(58), "reward.xp", 1).As(out handler.multipliedXpAmountToWonLocalizeText));
        // Both decline buttons are built and share ClickNeutral; Show hides one of them according
        // to the test variant.
        return Box("MultiplyXp",
            Choice(Buttons.Negative("DeclineXp", handler.ClickNeutral, keep), 350, Anchor.Left).As(out handler.baseXpButton_abTest_A),
            Choice(Buttons.Bare("DeclineXp", handler.ClickNeutral, Texts.Localized(TextStyles.Title(46), "multiplyXp.decline")), 350,
                Anchor.Left)
                .As(out handler.baseXpButton_abTest_B),
            Choice(Buttons.Toned("MultiplyXp", Tone.Gold, handler.ClickMultiplyXp, Image(VideoIcon).Size(104), multiply), 564, Anchor.Right)
                .Shortcut(Key.Enter).As(out handler.multiplyButtonTransition)).With(handler.doubleXPAdDisplayer).With(handler);
    }

    /// <summary>
    /// Call it before Show, which looks up the ad by this placement and checks the mode against the
    /// allowed list.
    /// </summary>
    public void SetGameData(GameModeName mode, string? gameId)
    {
        (this.mode, this.gameId) = (mode, gameId);
        doubleXPAdDisplayer.PlacementName = Placement;
    }

    /// <summary>Calls back exactly once, with the bonus XP: 0 when there is no offer, or it is declined or fails.</summary>
    public void Show(int xpWon, Action<int> callbackFinalXpWon)
    {
        var config = RemoteConfigManager.Instance;
        (callback, baseXpWon, coeff) = (callbackFinalXpWon, xpWon, config.GetValue("MULTIPLY_XP_COEFF_WITH_AD", coeff));
        bool isVariantA = config.GetValue("UX_DoubleReward", "A") == "A";
        (isVariantA ? baseXpButton_abTest_B : baseXpButton_abTest_A).SetActive(false);
        declineTransition = (isVariantA ? baseXpButton_abTest_A : baseXpButton_abTest_B).Get<Transition>()!;

        // A missing placement counts as no ad, just as a null mode list below counts as not
        // allowed.
        bool isAdFetched = doubleXPAdDisplayer.GetPlacement()?.IsFetched() ?? false;
        bool isModeAllowed = config.GetValue("MULTIPLY_XP_ALLOWED_MODES", "BuzzersRace,Classic")?.Contains(mode.ToString()) ?? false;
        Log.Info($"MultiplyXpButtonsHandler - Show() xpWon={xpWon} isModeAllowed={isModeAllowed} coeff={coeff} isAdFetched={isAdFetched}");
        // The choices start hidden and step has not moved to Offering, so there is nothing to undo
        // here.
        if (!isModeAllowed || !isAdFetched || coeff <= 1)
        {
            callback(0);
            return;
        }
        step = Step.Offering;
        Track("show_double_xp_choice");
        // The button shows the full total, while the callback later gets only the extra: 50 XP at
        // coefficient 3 shows 150 and reports 100.
        multipliedXpAmountToWonLocalizeText.SetParameter(0, baseXpWon * coeff);
        baseXpAmountLocalizeText.SetParameter(0, baseXpWon);
        multiplyButtonLocalizeText.SetParameter(0, coeff);
        multiplyButtonTransition.PlayIn();
        declineTransition.PlayIn();
    }

    public void ClickNeutral()
    {
        if (step != Step.Offering) return;
        Log.Info("MultiplyXpButtonsHandler - ClickNeutral()");
        Track("double_xp_decline");
        Complete(0);
    }

    public void ClickMultiplyXp()
    {
        if (step != Step.Offering) return;
        // The step moves before Display, so that a second click is ignored and a close raised from
        // inside Display is already accepted.
        step = Step.WatchingAd;
        Track("double_xp_accept");
        doubleXPAdDisplayer.Display(out bool isAccepted);
        // The displayer would wait for an ad that may never come, and the player with it.
        bool adDisplayed = isAccepted && !doubleXPAdDisplayer.AutoDisplay;
        doubleXPAdDisplayer.Cancel();
        Log.Info($"MultiplyXpButtonsHandler - ClickMultiplyXp() adDisplayed={adDisplayed}");
        // If a close inside Display has already ended the offer, step is Idle and this call does
        // nothing.
        if (!adDisplayed) OnDoubleXPAdComplete(success: false);
    }

    public void OnAdClosed(IAdUnit unit)
    {
        if (step != Step.WatchingAd) return;
        Log.Info($"MultiplyXpButtonsHandler - OnAdClosed() FailReason={unit.FailReason}");
        // Leaving WatchingAd first keeps a second close event from claiming the reward again.
        step = Step.Claiming;
        if (unit.FailReason == FailReason.None) AppManager.GetAdReward(Placement, baseXpWon, "xp", gameId, OnDoubleXPAdComplete);
        else OnDoubleXPAdComplete(success: false);
    }

    static SceneObject Choice(SceneObject button, float width, Vector2 side) =>
        button.Size(width, 160).At(side).With(new Transition(Appearance.SlidBy(0, -180)) { StartsHidden = true });

    void OnDoubleXPAdComplete(bool success)
    {
        // Stops a second outcome for the same offer, and drops an answer that arrives after the
        // component is destroyed, without calling back.
        if (step == Step.Idle || IsDestroyed) return;
        Log.Info($"MultiplyXpButtonsHandler - OnDoubleXPAdComplete() success={success}");
        if (!success) AppManager.DisplayErrorPopup("failed_to_double_xp", trackError: true);
        Complete(success ? baseXpWon * (coeff - 1) : 0);
        Track(success ? "double_xp_success" : "double_xp_failed");
    }

    void Complete(int bonusXp)
    {
        // Idle comes before the callback, so that a click or ad event during the callback finds
        // the offer already over.
        step = Step.Idle;
        callback!(bonusXp);
        multiplyButtonTransition.PlayOut();
        declineTransition!.PlayOut();
    }

    void Track(string name) =>
        TrackerManager.TrackEvent(name, new Dictionary<string,
            object?>
        { ["amount"] = baseXpWon, ["coeff"] = coeff, ["mode"] = mode.ToString() });
}
