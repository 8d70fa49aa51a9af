/*
 * Stacks three wide cards and refreshes them at creation and on each tick of the popup. Template
 * builds the tree and collects each card's GameModeItem in gameModeItems, which RefreshCards then
 * walks.
 */
namespace Pelko;

/// <summary>The choice of a mode as three cards, one above the other.</summary>
public sealed class GameModePopupView : BasePopupView
{
    readonly List<GameModeItem> gameModeItems = [];

    public static SceneObject Template()
    {
        var view = new GameModePopupView();
        return Popup.Dimmed(view,
            GameModeCards.Heading(view),
            Ui.Column(70, Card(GameModeName.Classic), Card(GameModeName.Masters), Card(GameModeName.AllStars)).Inset(0, 300, 0, 60));

        SceneObject Card(GameModeName mode)
        {
            // The count is read before the item is added, so the cards enter after 0, 1 and 2
            // staggers.
            var card = GameModeCards.Wide(mode, out var item).SpringingIn(view.gameModeItems.Count * Entrances.Stagger);
            view.gameModeItems.Add(item);
            return card;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RefreshCards();
    }

    protected override void OnTick()
    {
        base.OnTick();
        RefreshCards();
    }

    void RefreshCards() => gameModeItems.ForEach(item => item.RefreshUI());
}
