namespace Tavrin.Engine;

/// <summary>The active and enabled components, in the order they were enabled. Safe to change while being walked.</summary>
sealed class RunningComponents
{
    readonly List<Component?> slots = [];
    bool hasGaps;

    public void Add(Component component)
    {
        component.Slot = slots.Count;
        slots.Add(component);
    }

    public void Remove(Component component)
    {
        slots[component.Slot] = null;
        hasGaps = true;
    }

    /// <summary>Components enabled during the walk are reached only when starting, so that none gets two updates in a frame.</summary>
    public void Call(Hook hook)
    {
        int count = slots.Count;
        for (int i = 0; i < (hook == Hook.Start ? slots.Count : count); i++) slots[i]?.Call(hook);
    }

    public void CloseGaps()
    {
        if (!hasGaps) return;
        hasGaps = false;
        slots.RemoveAll(static component => component is null);
        for (int i = 0; i < slots.Count; i++) slots[i]!.Slot = i;
    }
}
