namespace Pelko;

/// <summary>The ways in which things come on screen.</summary>
public static class Entrances
{
    /// <summary>The pause between neighbours that come in one after the other.</summary>
    public const float Stagger = 0.06f;

    extension(SceneObject self)
    {
        /// <summary>Grows a little past its size and settles, each time it is activated.</summary>
        public SceneObject SpringingIn(float delay = 0) =>
            self.With(new Transition(new Appearance(Alpha: 0, Scale: 0.7f)) { PlaysOnEnable = true, In = { Delay = delay } });

        public SceneObject FadingIn(float delay = 0) =>
            self.With(new Transition(Appearance.Faded)
            {
                PlaysOnEnable = true,
                In = { Delay = delay, Duration = 0.18f, Ease = Ease.OutQuad },
            });

        public SceneObject SlidingIn(float fromX, float fromY, float delay = 0) =>
            self.With(new Transition(Appearance.SlidBy(fromX, fromY)) { PlaysOnEnable = true, In = { Delay = delay } });
    }
}
