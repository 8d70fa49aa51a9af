using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The game's name, arched over the ring of the home stage.</summary>
public static class Logo
{
    public static SceneObject Create() => Label(TextStyles.Logo, "PELKO").Named("Logo")
        .Size(760, 240).CentredOn(Anchor.Top, 0, -306).Holding(
        Image(Icons.Sparkle).Size(60).CentredOn(Anchor.Centre, -318, 44));
}
