/*
 * Builds a scrolling list of achievement shelves, one for each category, with a single tooltip
 * that the entries share. Template makes the view together with its scene objects and hands the
 * view the pieces that it updates later. On entry the view subscribes to clicks and unlocks,
 * writes the overall percentage into the title and moves the started entries to the front of their
 * shelf. Leaving or destroying the popup ends both subscriptions.
 */
using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>Every achievement by category, those reached first. Tapping one tells what it asks for.</summary>
public sealed class AchievementsPopupView : BasePopupView
{
    const float TooltipSink = 65, ShelfWidth = 856;

    LocalizeText popupTitle = null!;
    Tooltip tooltip = null!;
    AchievementTooltipView achievementTooltipView = null!;

    static AchievementManager Manager => AchievementManager.Instance;

    public static SceneObject Template()
    {
        var view = new AchievementsPopupView();
        // Shelf yields two objects for a category, its title bar and then its grid, so flattening
        // them makes the column alternate between titles and grids.
        var shelves = Column(22, Enum.GetValues<AchievementCategory>().SelectMany(Shelf)).Padded(0, 56, 0, 20);
        var popup = Popup.Dimmed(view,
            Box("Card",
                Panels.Marquee(),
                Scroll(shelves).Inset(44, 38),
                Panels.Tab(Texts.Localized(TextStyles.Button, "achievement.title", 1).As(out view.popupTitle))
                    .Size(640, 124).CentredOn(Anchor.Top, 0, -4).As(out var title),
                Popup.CloseButton(view).Shortcut(Key.Enter).As(out var close)).Size(980, 1640).At(Anchor.Centre, 0, -30).SpringingIn(),
            AchievementTooltipView.Template(out view.achievementTooltipView).With(out view.tooltip, new Tooltip { duration = 4 }));
        // This can only be set once the tree is built, because title and close get their values
        // while the card is being assembled.
        view.achievementTooltipView.keepClear = [title.RectNode, close.RectNode];
        return popup;
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        // The event belongs to the class and not to one entry, so a single subscription hears all
        // the entries, and it would hold on to this view until StopListening runs.
        AchievementBaseComponent.OnAchievementClicked += ShowTooltip;
        Manager.OnAchievementUnlocked += UpdateProgression;
        UpdateProgression(null);
        PutReachedItemsFirst();
    }

    protected override void OnExit()
    {
        base.OnExit();
        StopListening();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening();
    }

    static IEnumerable<SceneObject> Shelf(AchievementCategory category)
    {
        var entries = AchievementPayload.Instance.Achievements.FindAll(entry => entry.Category == category);
        // Six entries or more go in four columns of 856 / 4 = 214 units; five or fewer get three
        // columns of about 285. An empty category still yields its title.
        int columns = entries.Count > 5 ? 4 : 3;
        yield return Image(Surfaces.Inset).Size(840, 76)
            .Holding(Texts.Localized(TextStyles.Heading.Sized(42), "", 1).Inset(30, 4).As(out LocalizeText title))
            .With(new AchievementCategoryTitle(title, category));
        yield return Grid(columns, ShelfWidth / columns, AchievementBaseComponent.Height, 0,
            entries.Select(entry => entry.achievementTemplate()))
            .FitContent();
    }

    /// <summary>
    /// Both OnExit and OnDestroy come here, which does no harm: removing a handler that is no
    /// longer subscribed changes nothing.
    /// </summary>
    void StopListening()
    {
        AchievementBaseComponent.OnAchievementClicked -= ShowTooltip;
        Manager.OnAchievementUnlocked -= UpdateProgression;
    }

    /// <summary>
    /// The argument is ignored, which is why OnEnter can pass null. A progression of 0.426 is shown
    /// as 43.
    /// </summary>
    void UpdateProgression(AchievementData? unlocked) => popupTitle.SetParameter(0, MathF.Round(Manager.GetProgression() * 100));

    void PutReachedItemsFirst()
    {
        // An entry without data compares as false and drops out here, which is what allows the
        // null-forgiving access in the grouping below.
        var reached = SceneObject.GetAllInChildren<AchievementBaseComponent>().Where(item => item.AchievementData?.CurrentStep > 0);
        // Places are counted from zero within each category. With A, B, C, D on a shelf and B and
        // D started, B moves to 0 and D to 1, giving B, D, A, C. GroupBy reads its whole source
        // before it yields a group, so moving items does not disturb the loop.
        foreach (var shelf in reached.GroupBy(item => item.AchievementData!.Category))
            foreach (var (place, item) in shelf.Index()) item.Node.SiblingIndex = place;
    }

    void ShowTooltip(AchievementBaseComponent item)
    {
        // The world position has to be copied first, since the next line shifts the tooltip from
        // there. For an item 300 high the shift is 150 - 65 = 85.
        tooltip.Node.Position = item.Node.Position;
        tooltip.Node.LocalPosition += new Vector3(0, item.RectNode.Size.Y / 2 - TooltipSink, 0);
        tooltip.SetTarget(item.CTA);
        // The drop is twice the shift above, 300 - 130 = 170 for the same item, which leads from
        // 85 over the item's centre to 85 under it.
        achievementTooltipView.Refresh(item, flipDrop: item.RectNode.Size.Y - 2 * TooltipSink);
    }
}
