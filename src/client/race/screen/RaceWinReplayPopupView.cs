/*
 * Offers three choices after a won race and passes the chosen one to whoever opened the popup.
 * Show stores the callback, each button names its result, and Choose delivers it and closes the
 * popup; navigation is left to the callback.
 */
using static Pelko.Popup;

namespace Pelko;

/// <summary>A plain choice of what to do after a won race.</summary>
public sealed class RaceWinReplayPopupView : BasePopupView
{
    Action<RaceWinReplayPopupResult>? callback;

    public enum RaceWinReplayPopupResult { Replay, Exit, Play }

    public static SceneObject Template()
    {
        var view = new RaceWinReplayPopupView();
        return Card(view,
            Header(Title("race.popup.congrats.win.title")),
            Body("race.popup.congrats.win.description"),
            Actions(
                Buttons.Icon("Home", Tone.Grape, Icons.Home, view.OnClickHome, Buttons.Height - 8),
                Buttons.Icon("Replay", Tone.Aqua, Icons.Replay, view.OnClickReplay, Buttons.Height - 8),
                Buttons.Primary("Play", view.OnClickPlay, Buttons.Text("congrats.cta.show"))));
    }

    /// <summary>
    /// The callback is stored before the popup shows, so the first click finds it. With null, a
    /// click only closes the popup.
    /// </summary>
    public void Show(Action<RaceWinReplayPopupResult>? callback)
    {
        this.callback = callback;
        Show();
    }

    public void OnClickReplay() => Choose(RaceWinReplayPopupResult.Replay);
    public void OnClickHome() => Choose(RaceWinReplayPopupResult.Exit);
    public void OnClickPlay() => Choose(RaceWinReplayPopupResult.Play);

    void Choose(RaceWinReplayPopupResult result)
    {
        callback?.Invoke(result);
        Close();
    }
}
