namespace Tavrin.Ads;

/// <summary>The canvases that ads are drawn on. They lie over the whole app, tutorials included, as a phone would show them.</summary>
static class AdLayers
{
    public static SceneObject DebugPanel(string name) => Ui.Canvas(name, 5, SortingLayer.System);

    public static SceneObject Banner(string name) => Ui.Canvas(name, 6, SortingLayer.System);

    public static SceneObject FullScreen(string name) => Ui.Canvas(name, 12, SortingLayer.System);
}
