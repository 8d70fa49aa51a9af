/*
 * Toggles a panel on F12 that is built when it opens and destroyed when it closes. A debug build
 * gets three tabs, other builds only the bug reporter. Building the tabs fills the dictionary that
 * Select later uses to recolour the tags and switch pages, so the content has to exist before the
 * first Select. Buttons that start something go through Run, which closes the panel first.
 */
using Tavrin.BugReport;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The panel that F12 opens over anything, built only while it shows. Its entries are in <see cref="DebugOptions"/>.</summary>
public sealed class DebugPanel : Component
{
    const int SortingOrder = 15;
    const float PageHeight = 800;

    /// <summary>
    /// Filled by Tab while the panel is built and emptied by Close. It stays empty outside a debug
    /// build, where Select then has nothing to do.
    /// </summary>
    readonly Dictionary<DebugTab, (Image Ground, SceneObject Page)> tabs = [];
    SceneObject? panel;

    /// <summary>
    /// Read at each opening, and static, so it can be set without a reference to the panel. Unset,
    /// it is Options, the enum's zero value.
    /// </summary>
    public static DebugTab DefaultTab { get; set; }

    public static void Install() => Scenes.CreatePersistent(nameof(DebugPanel), new DebugPanel());

    protected override void OnFrame()
    {
        if (!Input.Take(Key.F12)) return;
        if (panel is null) Open();
        else Close();
    }

    void Open()
    {
        SceneObject[] content = AppSettings.Debug ? DeveloperTabs() : [BugReporter()];
        panel = Scenes.Instantiate(
            Canvas("Panel", SortingOrder, SortingLayer.System).Holding(Popup.Veil(), Popup.Frame(
            [
                Popup.Header(Popup.Title(AppSettings.Debug ? "debug.title" : "debug.bugReporter"), Tone.Mango),
                .. content,
                Buttons.Close(Close).Shortcut(Key.Escape).Floating().CentredOn(Anchor.TopRight, -22, -14),
            ])),
            Node);
        // The tags start out Slate and no page has been hidden yet. With DefaultTab at Options,
        // this turns that tag Aqua and hides the other two pages.
        Select(DefaultTab);
    }

    void Close()
    {
        // Hidden at once, so that the screenshot of a bug report shows what lay behind it.
        panel?.SetActive(false);
        panel?.Destroy();
        panel = null;
        // The entries point into the destroyed panel, and the next opening adds its own.
        tabs.Clear();
    }

    void Select(DebugTab selected)
    {
        foreach (var (tab, (ground, page)) in tabs)
        {
            ground.Sprite = Surfaces.Tag(tab == selected ? Tone.Aqua : Tone.Slate);
            page.SetActive(tab == selected);
        }
    }

    SceneObject[] DeveloperTabs()
    {
        // A developer scene would cut the boot short, and needs what the boot brings up.
        var scenes = HomeScreenView.Instance is null ? Popup.Body("debug.scenes.wait") : List(DebugOptions.DeveloperScenes);
        // Must come before the return line: each Tab call stores its page in the dictionary, and
        // the Box below takes its pages from there.
        var row = Row(18,
            Tab(DebugTab.Options, "debug.options", List(DebugOptions.Options)),
            Tab(DebugTab.Scenes, "debug.scenes", scenes),
            Tab(DebugTab.BugReporter, "debug.bugReporter", Column(0, BugReporter())));
        // The pages share one box of fixed height, and Select leaves one of them active.
        return [row.Height(88), Box("Pages", tabs.Values.Select(tab => tab.Page)).Height(PageHeight)];
    }

    SceneObject Tab(DebugTab tab, string key, SceneObject page)
    {
        var face = Image(Surfaces.Tag(Tone.Slate)).As(out Image ground).Holding(Texts.Localized(TextStyles.Title(34), key).Inset(18, 6));
        tabs[tab] = (ground, page);
        return Buttons.Bare(tab.ToString(), () => Select(tab), face);
    }

    SceneObject List(DebugEntry[] entries) => Scroll(Column(24, entries.Select(Entry)).Padded(20, 12, 20, 36));

    SceneObject Entry(DebugEntry entry) =>
        Buttons.Secondary(entry.Label, () => Run(entry.Run), Label(TextStyles.Title(40), entry.Label)).Height(116);

    SceneObject BugReporter() => Column(40,
        Image(SettingsIcons.Bug).Size(200),
        Popup.Body("debug.bugReporter.message"),
        Buttons.Primary("ReportBug", () => Run(BugReportManager.Instance!.ShowBugReportForm), Buttons.Text("debug.bugReporter.open")))
        .FitContent();

    /// <summary>
    /// The panel lies over everything, so it goes before the action loads a scene or opens the bug
    /// report form.
    /// </summary>
    void Run(Action action)
    {
        Close();
        action();
    }
}
