/*
 * Arrange first measures the children into a list, then places them from it. Room left over goes
 * to the shares or, without any, to the alignment; missing room is taken from the texts. Measuring
 * arranges a nested group that fits its content, because its length is known only afterwards.
 */
namespace Tavrin.Engine;

/// <summary>
/// A row or a column. A child with a fixed size keeps it. One left to stretch fills the stack's breadth; along the stack it is as long
/// as its text or content, or else shares the room that is left.
/// </summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    readonly List<Item> items = [];

    int Along => (int)axis;
    int Across => 1 - Along;

    protected internal override void Arrange()
    {
        // Starting one spacing below zero counts only the gaps between children; the clamp further
        // down covers a stack with none.
        float breadth = (RectNode.Size - Padding.Total)[Across], length = -Spacing, shares = 0, textLength = 0;
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (ItemAt(i) is not { } child) continue;
            var item = Measure(child, breadth);
            items.Add(item);
            length += item.Size[Along] + Spacing;
            shares += item.Share;
            if (item.IsText) textLength += item.Size[Along];
        }
        length = Math.Max(0, length);
        if (FitsContent) RectNode.Size = RectNode.Size.WithElement(Along, length + Padding.Total[Along]);

        var inside = Padding.Inside(RectNode.Rect);
        float spare = inside.Size[Along] - length;
        // Texts give way when there is too little room: they shrink to fit.
        float squeeze = spare < -0.5f && textLength > 0 ? Math.Max(0, 1 + spare / textLength) : 1;
        // With 30 too little and 120 of text, the squeeze is 0.75 and nothing is left to align.
        // With only 20 of text, 10 still overflows, and the alignment spreads it.
        float unused = spare > 0 && shares > 0 ? 0 : spare + textLength * (1 - squeeze);
        float cursor = unused * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);
        foreach (var (child, wanted, share, isText) in items)
        {
            // With 90 spare and 3 shares in all, a share of 1 adds 30.
            float extent = wanted[Along] * (isText ? squeeze : 1) + (share > 0 ? Math.Max(0, spare) * share / shares : 0);
            var size = wanted.WithElement(Along, extent);
            // The cursor runs down from the top in a column, while y points up.
            var corner = ((inside.Size - size) * Alignment)
                .WithElement(Along, axis == Axis.Horizontal ? cursor : inside.Height - cursor - extent);
            Place(child, inside.Min + corner, size);
            cursor += extent + Spacing;
        }
    }

    Item Measure(RectNode child, float breadth)
    {
        var stretch = child.AnchorMax - child.AnchorMin;
        var size = stretch[Across] > 0 ? child.Size.WithElement(Across, breadth) : child.Size;
        // A layout element comes first: its length replaces even a fixed size.
        if (child.SceneObject.Get<LayoutElement>() is { } element)
            return new Item(child, size.WithElement(Along, element.Length), element.Flexible);
        if (child.SceneObject.Get<LayoutGroup>() is { FitsContent: true } group)
        {
            // The group reads its breadth from this size, so it must be set before arranging.
            child.Size = size;
            group.Arrange();
            return new Item(child, child.Size);
        }
        if (stretch[Along] == 0) return new Item(child, size);
        if (child.SceneObject.Get<Label>() is not { } label) return new Item(child, size.WithElement(Along, 0), Share: 1);
        float extent = axis == Axis.Horizontal ? label.Measure().X : label.Measure(size.X).Y;
        return new Item(child, size.WithElement(Along, MathF.Ceiling(extent)), IsText: true);
    }

    readonly record struct Item(RectNode Child, Vector2 Size, float Share = 0, bool IsText = false);
}
