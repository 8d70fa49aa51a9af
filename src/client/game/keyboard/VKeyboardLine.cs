namespace Tavrin.VKeyboard;

/// <summary>A row of keys and spacers.</summary>
public sealed class VKeyboardLine(int index) : Component
{
    internal readonly List<VKey> keys = [];

    public int Index => index;
    public IEnumerable<VKey> navigableKeys => keys.Where(key => key.IsNavigable);
    public VKey? FirstKey => navigableKeys.FirstOrDefault();
    public VKey? LastKey => navigableKeys.LastOrDefault();

    public VKey? FindKeyWithBehaviour(VKeyBehaviour behaviour) => keys.Find(key => key.HasBehaviour(behaviour));

    /// <summary>The key at, or else nearest to, a position along the line.</summary>
    public VKey? GetNavigableKeyAtPosition(float x)
    {
        return navigableKeys.FirstOrDefault(key => DistanceTo(key) <= key.RectNode.Size.X / 2) ?? navigableKeys.MinBy(DistanceTo);

        float DistanceTo(VKey key) => Math.Abs(key.Node.LocalPosition.X - x);
    }
}
