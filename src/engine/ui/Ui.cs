namespace Tavrin.Engine;

/// <summary>The plain interface objects. Each fills its parent until it is given a size; see <see cref="UiBuilding"/>.</summary>
public static class Ui
{
    /// <summary>The root of an interface that covers the screen.</summary>
    public static SceneObject Canvas(string name, int sortingOrder = 0, SortingLayer layer = SortingLayer.Default) =>
        new SceneObject(name, new RectNode { SizeDelta = Screen.Size, AnchoredPosition = Screen.Size / 2 })
            .With(new Canvas { SortingOrder = sortingOrder, SortingLayer = layer });

    /// <summary>The root of an interface that stands in the 3D scene, facing +z, with design units scaled to world units.</summary>
    public static SceneObject WorldCanvas(string name, float width, float height, float scale) =>
        new SceneObject(name, new RectNode { SizeDelta = new Vector2(width, height) }).With(new Canvas { RenderMode = RenderMode.World })
            .Scaled(scale);

    public static SceneObject Box(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new RectNode()).Holding(children);

    /// <summary>A sprite of a fixed size starts at that size; a shaped one fills the parent.</summary>
    public static SceneObject Image(Sprite sprite)
    {
        var image = Box("Image").With(new Image { Sprite = sprite, PreserveAspect = !sprite.Repeats });
        return sprite.IsShaped || sprite.Repeats ? image : image.Size(sprite.Size.X, sprite.Size.Y);
    }

    public static SceneObject Solid(Color color) => Box("Solid").With(new Image { Color = color });

    /// <summary>A text as it stands. Words that a player reads come from the text tables instead.</summary>
    public static SceneObject Label(TextStyle style, string text = "") => Box("Label").With(new Label(style, text));

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Box("Row", children).With(new StackLayout(Axis.Horizontal) { Spacing = spacing });

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Box("Column", children).With(new StackLayout(Axis.Vertical) { Spacing = spacing });

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, float spacing,
        params IEnumerable<SceneObject> children) =>
        Box("Grid", children).With(new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Spacing = spacing });

    /// <summary>A masked window onto a row, a column or a grid.</summary>
    public static SceneObject Scroll(SceneObject content, Axis axis = Axis.Vertical)
    {
        if (axis == Axis.Vertical) content.FitContent().Height(0).At(Anchor.Top);
        else content.FitContent().Width(0).At(Anchor.Left);
        return Box("Scroll", content).With(new Mask()).With(new ScrollView(content.RectNode, axis));
    }
}
