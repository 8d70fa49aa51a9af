namespace Pelko;

/// <summary>Draws a coloured line around a character.</summary>
public sealed class Outliner : Component
{
    public Color color = Color.White;
    public float width = 3;
    public OutlineMode mode = OutlineMode.OutlineVisible;

    Outline? outline;

    /// <summary>Only the first call takes the colour, width and mode. The outline follows a rebuilt character by itself.</summary>
    public void DisplayOutline() => outline ??= SceneObject.Add(new Outline { Mode = mode, Color = color, Width = width });

    public void SetColor(Color value) => color = value;

    public void HideOutline() => outline?.Enabled = false;
}
