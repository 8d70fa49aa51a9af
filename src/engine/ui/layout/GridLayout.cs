/*
 * Counts the children that take part, sizes the block of cells they need, then places them row by
 * row.
 */
namespace Tavrin.Engine;

/// <summary>Cells of one size, in rows from the top.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    protected internal override void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            if (ItemAt(i) is not null) count++;
        var pitch = cellSize + new Vector2(Spacing);
        // Rows round up: 7 children in 3 columns take 3. Without children the height would be
        // minus the spacing, hence the floor.
        var block = Vector2.Max(Vector2.Zero, new Vector2(columns, (count + columns - 1) / columns) * pitch - new Vector2(Spacing));
        if (FitsContent) RectNode.Size = RectNode.Size with { Y = block.Y + Padding.Total.Y };

        var inside = Padding.Inside(RectNode.Rect);
        // With y up, the first cell sits at the block's top.
        var first = inside.Min + (inside.Size - block) * Alignment + new Vector2(0, block.Y - cellSize.Y);
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (ItemAt(i) is not { } child) continue;
            Place(child, first + new Vector2(cell % columns, -(cell / columns)) * pitch, cellSize);
            cell++;
        }
    }
}
