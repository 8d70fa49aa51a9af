/*
 * Runs one bug report at a time, from screenshot to toaster. ShowBugReportForm checks the flags
 * and the cooldown, Capture stores an encoded picture, OpenForm connects a new form, and Send
 * uploads the picture, logs the details and has the adapter record them. isReporting holds from
 * the request until the form closes and isSending while Send runs; either one blocks a new form.
 * OnAwake looks up the helper components, which Template adds ahead of the manager.
 */
namespace Tavrin.BugReport;

/// <summary>Takes a screenshot, asks for an address and a comment, and records them with the latest log lines.</summary>
public sealed class BugReportManager : Component
{
    const string UserEmailPrefKey = "bug_report_user_email";
    const string Rule = "-----------------------------------------------------";

    public Func<SceneObject>? BugReportFormTemplate, ToasterTemplate;

    /// <summary>Seconds after a report during which no form opens.</summary>
    public float SendReportCooldown = 30;

    public bool UploadScreenshot = true;
    public int CommentMinChars = 3, CommentMaxChars = 500;
    public BugReportLocalization? Localization;

    IScreenshotUploader? uploader;
    IBugReportAdapter? adapter;
    byte[]? screenshotData;
    string? screenshotHostedUrl, userEmail;
    Action? reportSentCallback;
    bool isReporting, isSending;
    /// <summary>
    /// UTC time before which no form opens. Its default is the earliest DateTime, so the first
    /// report is not held back.
    /// </summary>
    DateTime nextReportDt;

    public static event Action? OnFormOpened, OnFormSubmitted, OnFormClosed;

    public static BugReportManager? Instance { get; private set; }

    public BugReportForm? CurrentForm { get; private set; }

    /// <summary>The manager with everything that it works with.</summary>
    public static SceneObject Template() => new SceneObject(nameof(BugReportManager))
        .With(new CrashlyticsReportAdapter(LocalCrashReports.Instance))
        .With(new ImgBBUploader { APIKey = BuildSettings.Get("imageUploadKey") })
        .With(new BugReportLocalization { Languages = BugReportLanguage.All })
        .With(new ShakeLauncher())
        .With(new LongPressLauncher())
        .With(new BugReportManager { BugReportFormTemplate = BugReportForm.Template, ToasterTemplate = BugReportToaster.Template });

    public void ShowBugReportForm()
    {
        if (isReporting || isSending)
        {
            Log.Warning("BugReportManager - ShowBugReportForm() A bug report is already in progress");
        }
        else if (Time.UtcNow < nextReportDt)
        {
            Log.Warning("BugReportManager - ShowBugReportForm() You need to wait few seconds before sending an other report");
            ShowToaster("cooldown_failed_message");
        }
        else
        {
            // Set before the screenshot, which finishes only later, so a second launch in the
            // meantime cannot open another form.
            isReporting = true;
            if (UploadScreenshot) TakeScreenshot(OpenForm);
            else OpenForm();
        }
    }

    /// <summary>
    /// Works without a form as well: only a running send turns the call away, and then onComplete
    /// is not called.
    /// </summary>
    public void SendBugReport(string? comment, Action? onComplete)
    {
        if (isSending)
        {
            Log.Warning("BugReportManager - SendBugReport() A bug report is already in progress");
            return;
        }

        (isSending, reportSentCallback) = (true, onComplete);
        StartRoutine(Send(comment));
    }

    public void SetUserEmail(string? userEmail, bool overwrite)
    {
        // A null or empty address is ignored even with overwrite, so a stored address can be
        // replaced here but not cleared. Without overwrite, an address is taken only when none is
        // known.
        if ((!overwrite && !string.IsNullOrEmpty(this.userEmail)) || string.IsNullOrEmpty(userEmail) || userEmail == this.userEmail) return;
        this.userEmail = userEmail;
        Preferences.SetString(UserEmailPrefKey, userEmail);
    }

    public void TakeScreenshot(Action? onComplete) => StartRoutine(Capture(onComplete));

    protected override void OnAwake()
    {
        SceneObject.KeepAcrossScenes();
        Instance = this;
        SetUserEmail(Preferences.GetString(UserEmailPrefKey), overwrite: true);
        (adapter, uploader) = (Get<IBugReportAdapter>(), Get<IScreenshotUploader>());
        if (adapter is null) WarnOfMissing(nameof(IBugReportAdapter));
        // An assigned Localization wins over the component. When neither exists one is added,
        // because ShowToaster relies on a non-null value.
        if ((Localization ??= Get<BugReportLocalization>()) is null)
        {
            Localization = SceneObject.Add<BugReportLocalization>();
            WarnOfMissing(nameof(BugReportLocalization));
        }

        if (UploadScreenshot && uploader is null) WarnOfMissing(nameof(IScreenshotUploader), " because UploadScreenshot=true");
        foreach (var launcher in SceneObject.Components.OfType<IBugReportLauncher>()) launcher.OnLaunchBugReport += ShowBugReportForm;
    }

    static void WarnOfMissing(string component, string reason = "") =>
        Log.Warning($"BugReportManager - OnAwake() You need to add a {component} to the BugReportManager object{reason}");

    static void LogDetail(string name, string? value)
    {
        if (!string.IsNullOrWhiteSpace(value)) Log.Info($"Bug report {name}: {value}");
    }

    IEnumerable<Wait> Capture(Action? onComplete)
    {
        // The picture is taken at the end of the frame and the form opens only afterwards, so the
        // form does not cover the screen in its own screenshot.
        yield return Wait.EndOfFrame;
        var picture = Screen.Capture();
        // Encoding runs on a worker thread; the continuation returns to the main thread, where the
        // fields are set and the form is created.
        var encoding = Task.Run(() => picture?.EncodePng());
        MainThread.After(encoding, () =>
        {
            // A failed encoding or a missing picture gives null, and onComplete still runs, so the
            // form opens without a screenshot.
            screenshotData = encoding.IsCompletedSuccessfully ? encoding.Result : null;
            onComplete?.Invoke();
        });
    }

    void OpenForm()
    {
        if (BugReportFormTemplate is null)
        {
            // Without a form no closing event would reset the flag, and every later request would
            // be refused.
            isReporting = false;
            return;
        }

        var form = CurrentForm = Scenes.Instantiate(BugReportFormTemplate(), Node).Get<BugReportForm>()!;
        form.FillUserEmail(userEmail);
        form.SetCommentOptions(CommentMinChars, CommentMaxChars);
        form.OnSumbitForm += data =>
        {
            // Comes before SendBugReport because Send logs the userEmail field, not the form's
            // data.
            SetUserEmail(data.Email, overwrite: true);
            // Close is the completion callback, so the form stays open until the report has been
            // handled.
            SendBugReport(data.Comment, form.Close);
            OnFormSubmitted?.Invoke();
        };
        form.OnFormClosed += () =>
        {
            isReporting = false;
            OnFormClosed?.Invoke();
            // Cleared after the event, so listeners to OnFormClosed can still reach the form.
            CurrentForm = null;
        };
        // Raised once CurrentForm is set and filled in, since a listener may look the form up
        // there.
        OnFormOpened?.Invoke();
    }

    IEnumerable<Wait> Send(string? comment)
    {
        // Moved into a local and cleared, so that a later report cannot pick up this picture or
        // its link.
        byte[]? screenshot = screenshotData;
        (screenshotData, screenshotHostedUrl) = (null, null);
        // A picture is optional: if it is missing or its upload fails, the link stays null,
        // LogDetail leaves it out and the report goes on.
        if (UploadScreenshot && screenshot is not null && uploader is not null)
        {
            yield return Wait.For(StartRoutine(uploader.UploadImage(screenshot)));
            screenshotHostedUrl = uploader.HostedUrl;
        }

        // SendReport takes no arguments, so the details reach the report only through these log
        // lines and must be written before it is called.
        Log.Info(Rule);
        LogDetail("screenshot", screenshotHostedUrl);
        LogDetail("email", userEmail);
        LogDetail("comment", comment);
        Log.Info(Rule);
        bool isRecorded = adapter?.SendReport() ?? false;

        // For a report from the form this is form.Close. It runs while isSending is still true, so
        // a new form cannot open from within it.
        Log.Guard(reportSentCallback);
        (reportSentCallback, isSending) = (null, false);
        // Only a recorded report starts the cooldown; a failed one can be tried again at once.
        // With 30 seconds, a report recorded at 12:00:00 holds forms back until 12:00:30.
        if (isRecorded) nextReportDt = Time.UtcNow.AddSeconds(SendReportCooldown);
        ShowToaster(isRecorded ? "sent_message" : "failed_message");
    }

    void ShowToaster(string key)
    {
        if (ToasterTemplate is not null)
            Scenes.Instantiate(ToasterTemplate(), Node).Get<BugReportToaster>()!.SetMessage(Localization!.Localize(key));
    }
}
