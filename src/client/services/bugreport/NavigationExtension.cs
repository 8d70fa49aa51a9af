/*
 * Adds a back key handler to a newly opened form, unless it has one already. This depends on
 * CurrentForm being set before OnFormOpened is raised.
 */
using Tavrin.Navigation;

namespace Tavrin.BugReport;

/// <summary>Lets the back key close the form.</summary>
public static class NavigationExtension
{
    public static void Initialize() => BugReportManager.OnFormOpened += OnFormOpened;

    static void OnFormOpened()
    {
        if (BugReportManager.Instance?.CurrentForm is { } form && form.Get<BackButtonHandler>() is null)
            form.SceneObject.Add<BackButtonHandler>().OnBack += form.Close;
    }
}
