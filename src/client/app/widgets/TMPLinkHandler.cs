namespace Pelko;

/// <summary>Runs the action of a link that is clicked in its rich label, at once.</summary>
public sealed class TMPLinkHandler : Component, IPointerHandler
{
    public void OnPointerClick(Vector2 position) => UserActionManager.Instance.SetAction(Get<Label>()?.LinkAt(position), forceAction: true);
}
