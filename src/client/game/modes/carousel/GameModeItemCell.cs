/*
 * Shows one tall card in the carousel and reuses it for different modes. The scroll view passes
 * the data to UpdateContent and a place along the way to UpdatePosition, which picks a pose from
 * the animation.
 */
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>A card of the carousel, posed along its way by a frozen animation.</summary>
public sealed class GameModeItemCell : RecyclingCell<GameModeItemData, GameModeItemContext>
{
    /// <summary>How far the middle of a neighbour is from the middle of the screen.</summary>
    public const float Spacing = 720;

    const string ScrollState = "scroll", Slide = "Slide";

    /// <summary>
    /// Speed 0 stops the clip from running, so the position given to Play alone sets the pose. The
    /// middle is 0.5, and the neighbours at 0.2 and 0.8 match the scroll view's cellInterval of
    /// 0.3; change them together.
    /// </summary>
    static readonly AnimatorController Controller = new(new AnimatorState(ScrollState, new AnimationClip(ScrollState, 1,
        new Track(Slide, NodeProperty.Position,
            (0, new(-1200, -60, 0)), (0.2f, new(-Spacing, -30, 0)), (0.5f, Vector3.Zero),
            (0.8f, new(Spacing, -30, 0)), (1, new(1200, -60, 0))),
        new Track(Slide, NodeProperty.Scale, (0.2f, new(0.8f)), (0.5f, Vector3.One), (0.8f, new(0.8f)))))
    { Speed = _ => 0 });

    GameModeItem item = null!;
    Animator animator = null!;
    SceneObject selector = null!;
    float currentPosition;

    public static SceneObject Template()
    {
        var cell = new GameModeItemCell();
        var card = GameModeCards.Tall(out cell.item);
        var selector = Buttons.Bare("SelectMode", () => cell.Context.OnCellClicked?.Invoke(cell.Index)).As(out cell.selector);
        return Box("Cell", Box(Slide, card, selector).Size(card.RectNode.Size.X, card.RectNode.Size.Y))
            .With(out cell.animator, new Animator(Controller)).With(cell);
    }

    public override void UpdateContent(GameModeItemData data)
    {
        item.RefreshUI(data.GameModeName);
        // On a neighbour, this button covers the card, so a click selects it.
        selector.SetActive(Index != Context.SelectedIndex);
    }

    public override void UpdatePosition(float position)
    {
        currentPosition = position;
        // An inactive animator is skipped; OnEnable replays the stored position.
        if (animator.IsActiveAndEnabled) animator.Play(ScrollState, position);
    }

    protected override void OnEnable() => UpdatePosition(currentPosition);
}
