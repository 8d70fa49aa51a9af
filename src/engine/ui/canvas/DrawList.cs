/*
 * Flattens canvas trees into one list of quads. Add starts Walk at a canvas; Walk carries the
 * matrix, opacity and clip down the tree and sets them as the current state before each graphic's
 * Draw. The graphic is handed this list, and Draw turns a rectangle into a quad under that state.
 * Quads pile up over calls, as nothing here empties them.
 */
namespace Tavrin.Engine;

/// <summary>The quads of the interface, back to front, for a renderer to draw.</summary>
public sealed class DrawList
{
    static readonly Raster Solid = new(Sprite.Painted(1, 1, pen => pen.Fill(Shape.Box(-1, -1, 3, 3), Color.White)), Vector2.One, 1, 1);

    bool snapsToPixels;

    public List<Quad> Quads { get; } = [];

    /// <summary>The sharpness that sprites are rasterised at.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>The state of the object being drawn.</summary>
    public Matrix4x4 Matrix { get; private set; }
    public float Alpha { get; private set; }
    public Clip Clip { get; set; }

    public void AddScreenCanvases()
    {
        foreach (var canvas in Canvas.BackToFront())
            if (canvas.RenderMode == RenderMode.Screen) Add(canvas);
    }

    public void Add(Canvas canvas)
    {
        snapsToPixels = canvas.RenderMode == RenderMode.Screen;
        // Walk applies the canvas's own matrix and group, so it starts from the parent's. The clip
        // starts afresh: masks above a nested canvas do not reach it.
        var parent = canvas.Node.Parent!;
        Walk(canvas.Node, canvas, parent.LocalToWorld, CanvasGroup.AlphaOf(parent), default);
    }

    /// <summary>Draws a sprite, or a solid box, over a rectangle of the current object.</summary>
    /// <param name="part">Draws only what falls in this rectangle.</param>
    /// <param name="paintSize">Paints the sprite at this size and stretches the result.</param>
    public void Draw(Sprite? sprite, Rect rect, Color color, bool additive = false, Rect? part = null, Rect? uv = null,
        Vector2? paintSize = null)
    {
        if (rect.IsEmpty || color.A <= 0) return;
        var raster = sprite is null ? Solid : Raster.Of(sprite, sprite.Repeats ? sprite.Size : paintSize ?? rect.Size, PixelsPerUnit);
        // The bleed stretches with the paint: painted 50 wide and drawn 100 wide, a bleed of 2
        // becomes 4.
        var bleed = raster.Bleed * (rect.Size / paintSize ?? Vector2.One);
        var whole = new Rect(rect.Min - bleed, rect.Size + bleed * 2);
        // Puts the corner on a whole pixel and takes the size from the raster, so that one texel
        // covers one pixel. At 2 pixels per unit, a corner at 10.3 moves to 10.5. Scaled, turned
        // or stretched sprites cannot match that way.
        if (snapsToPixels && paintSize is null && sprite is { Repeats: false } && IsOnlyMoved(Matrix))
        {
            var offset = Matrix.Translation.XY;
            var corner = Vector2.Round((whole.Min + offset) * PixelsPerUnit) / PixelsPerUnit - offset;
            whole = new Rect(corner, new Vector2(raster.Width, raster.Height) / PixelsPerUnit);
        }

        var shown = part?.Intersect(whole) ?? whole;
        if (shown.IsEmpty || IsOutOfSight(shown)) return;
        var texture = uv ?? Rect.Unit;
        var tint = color.Premultiplied * Alpha;
        // Under premultiplied blending, an alpha of 0 keeps what is behind at full strength, so
        // the colour adds to it.
        if (additive) tint.W = 0;
        // The texture is cut in the same proportion as the rectangle: showing 25 to 75 of a width
        // of 100 takes the middle half.
        Quads.Add(new Quad(
            Vector3.Transform(new Vector3(shown.Min, 0), Matrix),
            Vector3.TransformNormal(Vector3.UnitX * shown.Width, Matrix),
            Vector3.TransformNormal(Vector3.UnitY * shown.Height, Matrix),
            raster,
            new Rect(texture.Min + (shown.Min - whole.Min) / whole.Size * texture.Size, shown.Size / whole.Size * texture.Size),
            tint,
            Clip));
    }

    static bool IsOnlyMoved(in Matrix4x4 matrix) => matrix is { M11: 1, M22: 1, M12: 0, M21: 0 };

    bool IsOutOfSight(Rect rect) =>
        snapsToPixels && rect.Transform(Matrix).Intersect(Clip.IsNone ? new Rect(Vector2.Zero, Screen.Size) : Clip.Box).IsEmpty;

    void Walk(SceneNode node, Canvas canvas, in Matrix4x4 parentMatrix, float alpha, Clip clip)
    {
        if (!node.SceneObject.ActiveSelf || node.LocalScale.X * node.LocalScale.Y == 0) return;
        var matrix = node.LocalMatrix * parentMatrix;
        var components = node.SceneObject.Components;
        // Groups and masks are gathered before anything is drawn, so they also affect graphics
        // listed ahead of them on the same object.
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A nested canvas is drawn by its own Add, at its own place in the order.
                case Canvas { Enabled: true } other when other != canvas: return;
                case CanvasGroup { Enabled: true } group: alpha *= group.Alpha; break;
                case Mask { Enabled: true } mask:
                    clip = clip.Within(new Clip(mask.RectNode.Rect.Transform(matrix), mask.CornerRadius * Math.Abs(matrix.M22)));
                    break;
            }
        }
        if (alpha <= 0) return;

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic) continue;
            (Matrix, Alpha, Clip) = (matrix, alpha, clip);
            graphic.Draw(this);
        }
        for (int i = 0; i < node.Children.Count; i++) Walk(node.Children[i], canvas, matrix, alpha, clip);
    }
}
