/*
 * Shows five emote buttons and reports the name of the one clicked through OnEmoteSelected. The
 * row is built active and hides itself in OnStart, after which its owner calls Show and Hide.
 */
using static Pelko.GameData;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The row of emote buttons.</summary>
public sealed class EmoteBox : Component
{
    public event Action<string>? OnEmoteSelected;

    public static SceneObject Template(out EmoteBox box)
    {
        // The buttons' lambdas need this local, as C# does not let a lambda capture an out
        // parameter.
        var made = box = new EmoteBox();
        return Row(24,
            Emote(EmoteName.Happy, Image(EmoteIcons.Happy)),
            Emote(EmoteName.Sad, Image(EmoteIcons.Sad)),
            Emote(EmoteName.Clap, Image(EmoteIcons.Clap).Tinted(Tone.Gold.Light)),
            Emote(EmoteName.Embarrassed, Image(EmoteIcons.Embarrassed)),
            Emote(EmoteName.Heart, Image(EmoteIcons.Heart))).Named("EmoteBox").Size(756, 128).SlidingIn(0, -120).With(made);

        SceneObject Emote(string name, SceneObject icon) =>
            Buttons.Toned(name, Tone.Grape, () => made.HandleEmoteClicked(name), icon.Size(88).Floating()).Size(132, 128);
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void HandleEmoteClicked(string name) => OnEmoteSelected?.Invoke(name);

    protected override void OnStart() => Hide();

    /// <summary>
    /// Drops the subscribers so that a destroyed box does not keep them alive.
    /// </summary>
    protected override void OnDestroy() => OnEmoteSelected = null;
}
