/*
 * Shows the state of the game on request and passes the player's input back to the manager.
 * OnStart puts the display in its connecting state and subscribes to the keyboard, emote and popup
 * events; OnDestroy undoes those subscriptions. In between, calls such as StartRound and EndRound
 * drive it. They share one message box and the round stored by SetRound, which also decides
 * whether the duel's layout and energy bars are in use.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.VKeyboard;
using static Pelko.GameData;

namespace Pelko;

/// <summary>The display over the studio. It holds no rules: it shows what it is told and reports buzzes, answers and emotes.</summary>
public sealed partial class StandardGameUI : Component
{
    /// <summary>
    /// Holds back the rules box at the start of a round, while the round's banner is shown at once.
    /// </summary>
    const float RulesDelay = 3;
    /// <summary>
    /// The lower value equals the order that KeyboardTemplate gives the canvas, and the countdown
    /// sits one above it at 51. With a popup open the keyboard rises to 250, over the countdown
    /// too.
    /// </summary>
    const int KeyboardOrder = 50, KeyboardOrderWithPopups = 250;

    StandardGameManager gameManager = null!;
    ToastDock toastDock = null!;
    HudLayout layout = null!;
    QuestionPanel questionPanel = null!;
    SceneObject questionBox = null!, infoBox = null!;
    Label questionLabelText = null!;
    TextReveal questionLabelEffect = null!;
    Sprite messageInfoSprite = null!, messageHintSprite = null!, messageGameOverSprite = null!;
    EmoteBox emoteBox = null!;
    SceneObject classicHeader = null!, mastersHeader = null!, allstarsHeader = null!;
    SceneObject[] jingles = [];
    SceneObject loader = null!, debugPanel = null!;
    int round;

    /// <summary>
    /// Each header is set on every call, so a change of mode also hides the former one.
    /// </summary>
    public void SetGameMode(GameModeName mode)
    {
        classicHeader.SetActive(mode == GameModeName.Classic);
        mastersHeader.SetActive(mode == GameModeName.Masters);
        allstarsHeader.SetActive(mode == GameModeName.AllStars);
    }

    public void OnTryConnexion() => loader.SetActive(true);

    public void OnConnected()
    {
        loader.SetActive(false);
        emoteBox.Show();
    }

    /// <summary>
    /// Restores the round's layout without the jingle, the refilled bars or the fight countdown
    /// that StartRound brings.
    /// </summary>
    public void OnRejoinGame(int runningRound)
    {
        SetRound(runningRound);
        loader.SetActive(false);
        ShowMessageBox(GameMessageType.Info, "game.message.rejoining".Localize());
    }

    public void OnEliminated() => ShowMessageBox(GameMessageType.GameOver, "game.message.end_round_eliminated".Localize());

    /// <summary>Takes away whatever would go on ticking, turning or covering the popup once an error has ended the game.</summary>
    public void Interrupt()
    {
        CloseQuestion();
        loader.SetActive(false);
    }

    /// <summary>The end popup has its buttons at the bottom, so toasts go back to the top.</summary>
    public void MakeWayForEndPopup() => toastDock.Enabled = false;

    public void HideDebugPanel() => debugPanel.SetActive(false);

    public void ShowMessageBox(GameMessageType type, string message, string infoLabel = "", float delay = 0)
    {
        // Set on each call, before the box is activated, so that the delay of a round's rules does
        // not carry over to the next message.
        questionBox.Get<Transition>()!.In.Delay = delay;
        questionBox.SetActive(true);
        questionLabelText.Text = message;
        // The reveal effect works on this same label, so it is finished once the new text is in
        // place.
        questionLabelEffect.Finish();
        var (icon, tone) = type switch
        {
            GameMessageType.GameOver => (messageGameOverSprite, Tone.Pink),
            GameMessageType.Hint => (messageHintSprite, Tone.Grape),
            _ => (messageInfoSprite, Tone.Aqua),
        };
        questionPanel.ShowHeading(infoLabel, icon, tone);
    }

    /// <summary>Opens a round. The players are those of the round's start, for a HUD that shows them.</summary>
    public void StartRound(int nextRound, PlayerData[]? players)
    {
        SetRound(nextRound);
        // Switching the box off first lets the call below activate it afresh, with the delay
        // applied to its entrance.
        HideMessageBox();
        ShowMessageBox(GameMessageType.Info, $"game.message.game_rules.round{round}".Localize(), "game.title.rules".Localize(), RulesDelay);
        // A round without a banner, such as 0, yields null here and passes without banner or
        // sound.
        if (jingles.ElementAtOrDefault(round - 1) is { } jingle)
        {
            jingle.SetActive(true);
            AudioController.Play(SoundIds.JingleRoundStem + round);
        }
        // From here on only the duel is concerned: both bars go back to full, which is 1, before
        // the fight countdown starts.
        if (round != StandardGameManager.DuelRound) return;
        player1EnergyBar.SetValue(1);
        player2EnergyBar.SetValue(1);
        StartRoutine(FightCountdown());
    }

    /// <summary>The message follows the round that the HUD was given at its start, as the rest of its display does.</summary>
    public void EndRound(int endedRound, EndRoundPlayerData[] records, bool win, bool winByKo, bool doubleKo)
    {
        // The order decides: a loss hides any knockout, and a double knockout is tested before a
        // single one, so both flags together give "win_by_doubleko".
        string verdict = !win ? "lose" : doubleKo ? "win_by_doubleko" : winByKo ? "win_by_ko" : "win";
        string message = round < StandardGameManager.DuelRound ? QualifiedMessage(records) : $"game.message.end_game.{verdict}".Localize();
        ShowMessageBox(GameMessageType.GameOver, message);
        CloseQuestion();
        HideCorrectAnswer();
        // Comes after ShowMessageBox, which has just set the heading, so the end message stands
        // without one.
        HideInfo();
    }

    protected override void OnStart()
    {
        OnTryConnexion();
        HideMessageBox();
        CloseQuestion();
        HideCorrectAnswer();
        HideEnergyBars();
        VKeyboard.OnSubmit += SubmitAnswer;
        VKeyboard.SetStandard(UserManager.Instance.Profile.GetKeyboardStandard());
        emoteBox.OnEmoteSelected += gameManager.SendEmote;
        PopupView.OnPopupOpened += OnPopupOpened;
        PopupView.OnPopupClosed += OnPopupClosed;
        // Covers popups that were already open before the subscriptions above.
        StartRoutine(RefreshSorterLayer());
        HideDebugPanel();
    }

    // The keyboard and the countdown's sound outlive the scene.
    protected override void OnDestroy()
    {
        // These removals must match the subscriptions in OnStart; one left behind would go on
        // calling a destroyed display.
        VKeyboard.OnSubmit -= SubmitAnswer;
        emoteBox.OnEmoteSelected -= gameManager.SendEmote;
        PopupView.OnPopupOpened -= OnPopupOpened;
        PopupView.OnPopupClosed -= OnPopupClosed;
        VKeyboard.Close(animated: false);
        StopTimerSounds();
    }

    /// <summary>"Ann goes through!" for a lone name, "Ann, Bob and Cy go through!" for more.</summary>
    static string QualifiedMessage(EndRoundPlayerData[] records)
    {
        string?[] names = [.. records.Where(record => record.qualified).Select(record => record.pseudo)];
        // With two names the part before the last is a single name, so the join adds no comma.
        return names switch
        {
            [] => "game.message.nobody_qualified".Localize(),
            [var name] => "game.message.qualified_player".Localize(name),
            _ => "game.message.qualified_players".Localize("text.players.list".Localize(string.Join(", ", names[..^1]), names[^1])),
        };
    }

    static IEnumerable<Wait> RefreshSorterLayer()
    {
        // Waits for the frame to end and then reads the popup count afresh, so several openings
        // and closings in one frame lead to the same order.
        yield return Wait.EndOfFrame;
        VKeyboard.SetCanvasSortingOrder(PopupView.AllPopups.Count > 0 ? KeyboardOrderWithPopups : KeyboardOrder);
    }

    void OnPopupOpened(PopupView popup) => StartRoutine(RefreshSorterLayer());

    void OnPopupClosed(PopupView popup, PopupResult? result) => StartRoutine(RefreshSorterLayer());

    /// <summary>
    /// Keeps the stored round, the layout and the energy bars in step, so change the round through
    /// here.
    /// </summary>
    void SetRound(int current)
    {
        round = current;
        layout.IsDuel = round == StandardGameManager.DuelRound;
        if (layout.IsDuel) ShowEnergyBars();
        else HideEnergyBars();
    }

    void HideJingle()
    {
        foreach (var jingle in jingles) jingle.SetActive(false);
    }

    /// <summary>
    /// The heading is switched off on its own as well, so it does not come back with the box by
    /// itself.
    /// </summary>
    void HideMessageBox()
    {
        questionBox.SetActive(false);
        HideInfo();
    }

    void HideInfo() => infoBox.SetActive(false);
}
