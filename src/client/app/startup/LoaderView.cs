/*
 * Builds a full-screen overlay that stays switched off until Show needs it. The first copy to
 * awake publishes itself as Instance and survives scene changes. Show stores the delays and the
 * callback, then starts two optional timers: one hides the overlay, the other arms the back key
 * and the click. Hide runs the callback and switches the object off.
 */
using Tavrin.Consent;
using Tavrin.Navigation;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The busy overlay. It takes every click and the back key, and lets the player out only after a delay.</summary>
public sealed class LoaderView : Component
{
    const float DisplayDelay = 0.3f;

    /// <summary>Over any stack of popups.</summary>
    const int SortingOrder = 1000;

    Label text = null!;
    Transition transition = null!;
    BackButtonHandler backHandler = null!;
    Action? hideCallback;
    bool allowHide;
    float autoHideDelay, allowBackDelay;

    public static LoaderView? Instance { get; private set; }

    public static SceneObject Template()
    {
        var view = new LoaderView { transition = new Transition(Appearance.Faded) { PlaysOnEnable = true, In = { Ease = Ease.OutQuad } } };
        var everywhere = new Button();
        everywhere.OnClick += view.Click;
        return Canvas("Loader", SortingOrder).With(new BackButtonHandler()).With(view).Holding(
            Box("Loader").With(everywhere),
            Solid(Palette.Night.WithAlpha(0.78f)).With(view.transition).Holding(
                CircularProgress.Spinner().At(Anchor.Centre, 0, 60),
                Label(TextStyles.Title(48)).Rich().Size(900, 160).At(Anchor.Centre, 0, -140).As(out view.text)));
    }

    /// <summary>Both delays are in real time; 0 means never.</summary>
    public void Show(
        string? text, float autoHideDelay = 0, float allowBackDelay = 0, Action? hideCallback = null, bool displayWithDelay = false)
    {
        SetLoaderText(text);
        transition.In.Delay = displayWithDelay ? DisplayDelay : 0;
        (this.hideCallback, this.autoHideDelay, this.allowBackDelay, allowHide) = (hideCallback, autoHideDelay, allowBackDelay, false);
        // Disarms the back key if an earlier Show had armed it. Otherwise it would work before the
        // new delay is over, and the next AllowHide would subscribe Hide twice.
        backHandler.OnBack -= Hide;
        // Switching the object on runs OnEnable, which starts the timers; an overlay already on
        // gets no such call. The delays must be stored before this point.
        if (SceneObject.ActiveSelf) RestartTimers();
        else SceneObject.SetActive(true);
    }

    public void Hide()
    {
        // Hiding an overlay that is already off does not run the callback again.
        if (!SceneObject.ActiveSelf) return;
        Log.Guard(hideCallback);
        SceneObject.SetActive(false);
    }

    public void Click()
    {
        if (allowHide) Hide();
    }

    public void SetLoaderText(string? value) => text.Text = value ?? "";

    protected override void OnAwake()
    {
        // A later copy, such as one from a reloaded first scene, removes itself and leaves the
        // first in charge.
        if (Instance is not null)
        {
            Remove();
            return;
        }
        Instance = this;
        backHandler = Get<BackButtonHandler>()!;
        SceneObject.KeepAcrossScenes();
        SceneObject.SetActive(false);
    }

    protected override void OnEnable() => RestartTimers();

    void RestartTimers()
    {
        // Clears the timers of an earlier Show. With a 5 second auto-hide shown at 0 and again at
        // 3, the old timer would hide the overlay at 5 instead of 8.
        StopAllRoutines();
        if (autoHideDelay > 0) StartRoutine(Wait.RealSeconds(autoHideDelay).Then(Hide));
        if (allowBackDelay > 0) StartRoutine(Wait.RealSeconds(allowBackDelay).Then(AllowHide));
    }

    void AllowHide()
    {
        backHandler.OnBack += Hide;
        allowHide = true;
    }
}
