namespace Pelko;

/// <summary>Keeps an overlay's glow behind its button, and its card and tapping hand on the side that has room.</summary>
sealed class TutorialStaging(TutorialView view) : Component
{
    const float TapPeriod = 0.9f, TapReach = 44, TapSqueeze = 0.12f, HandRoom = 270, SideMargin = 150;

    internal RectNode glow = null!, card = null!, tail = null!, wrist = null!, hand = null!;

    float time;

    protected override void OnEnable() => time = 0;

    protected override void OnLateFrame()
    {
        if (view.targetButton is not { } button) return;
        var target = button.RectNode.WorldRect;
        bool isAbove = target.Centre.Y < Screen.Height / 2;
        float side = isAbove ? 1 : -1, lean = target.Centre.X > Screen.Width / 2 ? 1 : -1;
        float tap = MathF.Pow(MathF.Sin((time += Time.Delta) * MathF.PI / TapPeriod), 4);

        glow.Position = new Vector3(target.Centre, 0);
        glow.LocalScale = new Vector3((Math.Max(target.Width, target.Height) + 420) / glow.Size.X * (1 + tap * 0.05f));
        glow.LocalEulerAngles = new Vector3(0, 0, -time * 14);

        card.AnchoredPosition = new Vector2(0, target.Centre.Y + side * (target.Height / 2 + HandRoom + card.Size.Y / 2));
        float tailX = Math.Clamp(target.Centre.X - Screen.Width / 2, SideMargin - card.Size.X / 2, card.Size.X / 2 - SideMargin);
        tail.AnchoredPosition = new Vector2(tailX, -side * (card.Size.Y / 2 + 28));
        tail.LocalScale = new Vector3(1, side, 1);

        wrist.AnchoredPosition = new Vector2(0, side * (target.Height / 2 - Math.Min(70, target.Height * 0.2f)));
        wrist.LocalEulerAngles = new Vector3(0, 0, (isAbove ? 180 : 0) + side * lean * 28);
        hand.Nudge = new Vector2(0, (tap - 1) * TapReach);
        hand.LocalScale = new Vector3(1 - tap * TapSqueeze);
    }
}
