namespace Tavrin.Engine;

/// <summary>A position among items in a row, moved by drag or wheel. It always comes to rest on one item.</summary>
/// <param name="itemWidth">How far the pointer travels from one item to the next.</param>
public sealed class Scroller(float itemWidth) : Component, IDragHandler
{
    const float SnapTime = 0.3f, Stretch = 0.3f, Flick = 0.12f;

    Tween? glide;
    int totalCount, selected;

    public event Action<float>? OnValueChanged;
    public event Action<int>? OnSelectionChanged;

    /// <summary>In items; beyond the first and the last only while it is dragged there.</summary>
    public float Position
    {
        get;
        private set
        {
            field = value;
            OnValueChanged?.Invoke(value);
        }
    }

    public void SetTotalCount(int count) => totalCount = count;

    public void ScrollTo(int index, float duration, Ease ease)
    {
        float from = Position;
        int to = selected = Math.Clamp(index, 0, Math.Max(0, totalCount - 1));
        glide?.Stop();
        glide = Tween.Run(SceneObject, duration, ease, t => Position = float.Lerp(from, to, t));
        OnSelectionChanged?.Invoke(to);
    }

    void IDragHandler.OnBeginDrag(Vector2 position) => glide?.Stop();

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta) =>
        Position -= delta.X / itemWidth * (Position < 0 || Position > totalCount - 1 ? Stretch : 1);

    // A short pull is enough to ask for the neighbour.
    void IDragHandler.OnEndDrag(Vector2 position)
    {
        float pull = Position - selected;
        Snap(selected + Math.Sign(pull) * (int)MathF.Ceiling(Math.Abs(pull) - Flick));
    }

    void IDragHandler.OnScroll(float notches) => Snap(selected - Math.Sign(notches));

    void Snap(int index) => ScrollTo(index, SnapTime, Ease.OutCubic);
}
