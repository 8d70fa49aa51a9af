/*
 * Builds the scene object of one item and wires its parts into the component. Template picks the
 * subclass from the category, fills the private fields as it lays out the views, and attaches the
 * component. Views that depend on progress start inactive, and RefreshUI later decides which of
 * them to show.
 */
using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko;

public partial class AchievementBaseComponent
{
    public const float Width = 204, Height = 276;

    const float BadgeSide = 176, StarSide = 50;

    string achievementID = "";
    SceneObject lockedView = null!, unlockedView = null!, debugButton = null!;
    Image[] stars = [];
    Button cta = null!;
    LocalizeText achievementName = null!;

    /// <summary>The item of a catalogue entry, of the kind that its category asks for.</summary>
    public static SceneObject Template(AchievementData entry)
    {
        // Made before the item because the diploma takes it in its constructor and is the one kind
        // that switches it on. Its width follows the steps: three stars give 3 * 50 + 14 = 164.
        var starGround = Image(Surfaces.Pill).Tinted(Palette.Ink).Size(entry.MaxStep * StarSide + 14, StarSide - 8).At(Anchor.Top, 0, -152);
        AchievementBaseComponent item = entry.Category switch
        {
            AchievementCategory.Buzzer => new AchievementBuzzerComponent(),
            AchievementCategory.Diploma => new AchievementDiplomaComponent(starGround),
            AchievementCategory.Glove => new AchievementGloveComponent(),
            _ => new AchievementTopicComponent(),
        };
        var badge = AchievementBadges.Of(entry);
        var stars = entry.Steps.Select(_ => Image(Icons.Star).Size(StarSide).Inactive()).ToList();
        (item.achievementID, item.stars) = (entry.ID, [.. stars.Select(star => star.Get<Image>()!)]);
        // The id, the stars and the views must all be in place before the component wakes, since
        // OnAwake calls RefreshUI, which reads them.
        return Buttons.Bare($"Achievement{entry.ID}", item.OnClickCTA,
            Box("Locked",
                Image(badge).Tinted(Tone.Slate.Light.WithAlpha(0.42f)).Size(BadgeSide),
                Image(Icons.Lock).Size(50).At(Anchor.TopRight, -2, -2)).Size(BadgeSide).At(Anchor.Top).As(out item.lockedView),
            Image(badge).Size(BadgeSide).At(Anchor.Top).Inactive().As(out item.unlockedView),
            starGround.Inactive(),
            Row(-2, stars).Height(StarSide).At(Anchor.Top, 0, -147),
            Texts.Localized(TextStyles.Heading.Sized(28) with { LineHeight = 1.1f }, $"achievement{entry.ID}.name")
                .Inset(2, 204, 2, 0).Aligned(Anchor.Top).As(out item.achievementName),
            Image(Icons.Gear).Size(36).At(Anchor.TopLeft).Inactive().As(out item.debugButton))
            .Size(Width, Height).As(out item.cta).With(item);
    }
}
