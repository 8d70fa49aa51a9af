namespace Pelko;

/// <summary>Keeps an overlay's glow behind its button, and its card and tapping hand on the side that has room. The finger touches
/// the button's rim from the card's side, or from the screen's middle where a label of the button lies under that way in.</summary>
sealed class TutorialStaging(TutorialView view) : Component
{
    const float TapPeriod = 0.9f, TapReach = 44, TapSqueeze = 0.12f, HandRoom = 270, SideMargin = 150;

    // What the hand covers behind its fingertip, and how far inside the button's rim the finger lands.
    const float HandLength = 250, HandHalfWidth = 100, RimInset = 16;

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

        var fromCard = new Vector2(0, side * (target.Height / 2 - RimInset));
        var covered = Rect.Between(target.Centre + fromCard - new Vector2(HandHalfWidth, side > 0 ? 0 : HandLength),
            target.Centre + fromCard + new Vector2(HandHalfWidth, side > 0 ? HandLength : 0));
        if (!CoversLabel(button, covered))
        {
            wrist.AnchoredPosition = fromCard;
            wrist.LocalEulerAngles = new Vector3(0, 0, (isAbove ? 180 : 0) + side * lean * 28);
        }
        else
        {
            // From the middle of the screen, level with the button's face, above its caption.
            wrist.AnchoredPosition = new Vector2(-lean * (target.Width / 2 - RimInset), target.Height * 0.12f);
            wrist.LocalEulerAngles = new Vector3(0, 0, -lean * 90);
        }

        hand.Nudge = new Vector2(0, (tap - 1) * TapReach);
        hand.LocalScale = new Vector3(1 - tap * TapSqueeze);
    }

    static bool CoversLabel(Button button, Rect covered) => button.SceneObject.GetAllInChildren<Label>().Exists(label =>
    {
        if (!label.IsActiveAndEnabled || label.Text == "") return false;
        var (box, layout) = (label.RectNode.WorldRect, label.Layout.Size * (label.RectNode.WorldRect.Width / Math.Max(1, label.RectNode.Size.X)));
        var ink = new Rect(box.Min + (box.Size - layout) * label.Alignment, layout);
        return !ink.Intersect(covered).IsEmpty;
    });
}
