namespace Tavrin.Engine;

/// <summary>A cell of a <see cref="RecyclingScrollView{TItem, TContext}"/>, which shows whichever item it is handed.</summary>
public abstract class RecyclingCell<TItem, TContext> : Component
{
    /// <summary>The index of the item shown; -1 before the first.</summary>
    public int Index { get; internal set; } = -1;
    public TContext Context { get; internal set; } = default!;

    public abstract void UpdateContent(TItem item);

    /// <param name="position">From 0 where cells leave at the start to 1 where they leave at the end; the current item is at 0.5.</param>
    public abstract void UpdatePosition(float position);
}
