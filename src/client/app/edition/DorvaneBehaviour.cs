namespace Pelko;

/// <summary>The edition switch: it takes away what this edition must not offer. Without targets it acts on its own object.</summary>
public sealed class DorvaneBehaviour(DorvaneBehaviourAction action, params SceneObject[] targets) : Component
{
    protected override void OnEnable()
    {
        foreach (var target in targets.DefaultIfEmpty(SceneObject))
        {
            switch (action)
            {
                case DorvaneBehaviourAction.Disable: target.SetActive(false); break;
                case DorvaneBehaviourAction.Destroy: target.Destroy(); break;
                case DorvaneBehaviourAction.DisableButton: target.Get<Button>()?.Interactable = false; break;
            }
        }
    }
}
