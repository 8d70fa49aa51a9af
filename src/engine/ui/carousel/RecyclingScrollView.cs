namespace Tavrin.Engine;

/// <summary>Shows a list of any length with no more cells than can be in view at once.</summary>
/// <param name="cellInterval">The distance between neighbours, as a fraction of a cell's whole way across.</param>
public abstract class RecyclingScrollView<TItem, TContext>(float cellInterval) : Component where TContext : new()
{
    readonly List<RecyclingCell<TItem, TContext>> pool = [];
    float currentPosition;

    public TContext Context { get; } = new();

    protected IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>A new tree with a cell on its root.</summary>
    protected abstract SceneObject CreateCell();

    protected void UpdateContents(IReadOnlyList<TItem> items)
    {
        Items = items;
        while (pool.Count < Math.Min(items.Count, (int)(1 / cellInterval) + 1))
        {
            var tree = CreateCell().Inactive();
            pool.Add(tree.Get<RecyclingCell<TItem, TContext>>()!);
            pool[^1].Context = Context;
            SceneObject.Holding(tree);
        }

        Refresh();
    }

    /// <summary>Hands every cell in view its item again.</summary>
    protected void Refresh()
    {
        foreach (var cell in pool) cell.Index = -1;
        UpdatePosition(currentPosition);
    }

    /// <param name="position">In items.</param>
    protected void UpdatePosition(float position)
    {
        currentPosition = position;
        int first = Math.Max(0, (int)MathF.Ceiling(position - 0.5f / cellInterval));
        for (int index = first; index < first + pool.Count; index++)
        {
            var cell = pool[index % pool.Count];
            float place = 0.5f + (index - position) * cellInterval;
            bool isInView = index < Items.Count && place <= 1;
            cell.SceneObject.SetActive(isInView);
            if (!isInView) continue;
            if (cell.Index != index)
            {
                cell.Index = index;
                cell.UpdateContent(Items[index]);
            }

            cell.UpdatePosition(place);
        }
    }
}
