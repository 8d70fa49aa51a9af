/*
 * Simulates a social login with a dialog and a fixed profile, without a network.
 * LogInWithReadPermissions shows the dialog, whose answer sets CurrentAccessToken or leaves it as
 * it was; Get then serves profile fields for as long as a token is held. Outcomes are posted to
 * the main thread, so a caller is never called back from inside its own call.
 */
using System.Web;
using static Tavrin.Engine.Ui;
using static Tavrin.Platform.SystemLook;

namespace Tavrin.Platform;

/// <summary>A login dialog for a made-up person, who is the same on each device from run to run. Cancelling is reported as such.</summary>
public sealed class LocalSocialLogin : ISocialLoginSdk
{
    const int SortingOrder = 40;

    /// <summary>
    /// The keys are the field names that a query asks for, and the dialog shows the same names to
    /// the player.
    /// </summary>
    static readonly Dictionary<string, string> Profile = new()
    {
        ["first_name"] = "Robin",
        ["last_name"] = "Example",
        ["gender"] = "female",
        ["email"] = "robin@social.example",
    };

    /// <summary>
    /// Set only while a login dialog is open, which keeps a second one from appearing on top.
    /// </summary>
    SceneObject? dialog;

    public bool IsInitialized { get; private set; }
    public SocialAccessToken? CurrentAccessToken { get; private set; }
    public bool AdvertiserIdCollectionEnabled { get; set; }

    public void Init(Action completed) => MainThread.Post(() =>
    {
        // Set before the callback, so that code run by completed already finds the login
        // initialized.
        IsInitialized = true;
        completed();
    });

    // No network stands behind this login, so there is nobody to tell and no data to restrict.
    public void ActivateApp() { }

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int? country = null, int? state = null) { }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string?> completed) =>
        dialog ??= Scenes.Instantiate(Dialog(permissions, accepted =>
        {
            dialog?.SetActive(false);
            dialog?.Destroy();
            dialog = null;
            // The user id derives from the device id and so repeats from run to run, and the cast
            // to uint keeps a minus sign out of it. The token string is new at each login.
            if (accepted) CurrentAccessToken = new SocialAccessToken($"{(uint)StableHash.Of(Device.Id)}", Guid.NewGuid().ToString("N"));
            MainThread.Post(() => completed(accepted ? null : ISocialLoginSdk.Cancelled));
        }), Scenes.Persistent.Node);

    public void LogOut() => CurrentAccessToken = null;

    public void Get(string query, Action<GraphResult> completed)
    {
        // Takes what follows the last question mark: "me?fields=first_name,email" asks for
        // first_name and email. Without a fields parameter nothing is asked for, and a logged-in
        // user gets an empty result, not an error. Names that the profile lacks are left out.
        string[] asked = HttpUtility.ParseQueryString(query.Split('?')[^1])["fields"]?.Split(',') ?? [];
        var fields = Profile.Where(field => asked.Contains(field.Key)).ToDictionary();
        // Decided now and not in the posted callback, so a logout in between does not alter the
        // answer.
        var result = CurrentAccessToken is null
            ? new GraphResult("Nobody is logged in.", "", new Dictionary<string, string>())
            : new GraphResult(null, Json.Write(fields), fields);
        MainThread.Post(() => completed(result));
    }

    static SceneObject Dialog(IReadOnlyList<string> permissions, Action<bool> answer) =>
        Canvas("SocialLogin", SortingOrder, SortingLayer.System).Holding(
            Solid(Ink.WithAlpha(0.7f)).Blocking(),
            Column(26,
                    Image(Sheet).Floating(),
                    Label(Caption, "SIMULATED SOCIAL NETWORK"),
                    Image(Pill).Tinted(Accent).Size(190).Holding(Label(new TextStyle(104, Color.White), Profile["first_name"][..1])),
                    Label(Title, $"{Profile["first_name"]} {Profile["last_name"]}"),
                    Label(Body, "This profile is made up, and no social network is contacted. "
                        + $"The game asks for: {string.Join(", ", permissions)}."),
                    PillButton("Continue", Accent, Color.White, () => answer(true)).Shortcut(Key.Enter),
                    PillButton("Cancel", Mist, Ink, () => answer(false)).Shortcut(Key.Escape))
                .Padded(64, 60, 64, 56).FitContent().Width(820)
                .With(new Transition(Appearance.SlidBy(0, -160)) { PlaysOnEnable = true, In = { Ease = Ease.OutCubic } }));
}
