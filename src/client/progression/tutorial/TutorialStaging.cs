namespace Pelko;

/// <summary>Keeps an overlay's glow behind its button, and its card and tapping hand on the side that has room. The finger touches
/// the button's rim from the card's side, leaning toward the screen's middle; where the hand would lie over a text on the screen,
/// dimmed or not, it comes in at another slant, or from the middle level with the button's face, whichever covers least.</summary>
sealed class TutorialStaging(TutorialView view) : Component
{
    const float TapPeriod = 0.9f, TapReach = 44, TapSqueeze = 0.12f, HandRoom = 270, SideMargin = 150;

    // What the hand covers behind its fingertip, and how far inside the button's rim the finger lands.
    const float HandLength = 250, HandHalfWidth = 100, RimInset = 16;

    /// <summary>How often the hand looks again at what lies under it, as texts come in and settle.</summary>
    const float LookPeriod = 0.25f;

    /// <summary>The slants tried from the card's side, in degrees toward the screen's middle, after which the hand comes level.</summary>
    static readonly float[] Slants = [28, 55, 75, -28, -55];

    internal RectNode glow = null!, card = null!, tail = null!, wrist = null!, hand = null!;

    float time, lookedAt = float.NegativeInfinity;
    int way = -1;

    protected override void OnEnable() => (time, lookedAt, way) = (0, float.NegativeInfinity, -1);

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

        // The first way that covers no text, else the one that covers least; kept while it stays clear, so that the hand holds still.
        var ways = Ways(target, isAbove, side, lean);
        if (way < 0 || time - lookedAt >= LookPeriod)
        {
            lookedAt = time;
            if (way < 0 || Covered(target, ways[way]) > 0)
            {
                var covered = ways.Select(each => Covered(target, each)).ToArray();
                way = Array.IndexOf(covered, covered.Min());
            }
        }

        (wrist.AnchoredPosition, float angle) = ways[way];
        wrist.LocalEulerAngles = new Vector3(0, 0, angle);
        hand.Nudge = new Vector2(0, (tap - 1) * TapReach);
        hand.LocalScale = new Vector3(1 - tap * TapSqueeze);
    }

    /// <summary>Where the fingertip lands, from the button's centre, and the hand's turn; at no turn the hand hangs below its tip.</summary>
    static (Vector2 Tip, float Angle)[] Ways(Rect target, bool isAbove, float side, float lean)
    {
        var fromCard = Slants.Select(slant => (new Vector2(0, side * (target.Height / 2 - RimInset)), (isAbove ? 180 : 0) + side * lean * slant));

        // From the middle of the screen, level with the button's face, above its caption.
        var level = (new Vector2(-lean * (target.Width / 2 - RimInset), target.Height * 0.12f), -lean * 90f);
        return [.. fromCard, level];
    }

    /// <summary>How much text on the screen the hand, so placed, would lie over, counted in points of the texts' ink; a hand that
    /// would reach past the screen's edge counts as covering everything.</summary>
    int Covered(Rect target, (Vector2 Tip, float Angle) way)
    {
        var tip = target.Centre + way.Tip;
        float turn = way.Angle * MathF.PI / 180;
        var along = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(tip + along * HandLength)) return int.MaxValue;
        var across = new Vector2(-along.Y, along.X);
        return Scenes.FindAll<Label>().Where(label => label.IsActiveAndEnabled && label.Text != "" && CanvasGroup.AlphaOf(label.Node) > 0 &&
            label.Node.WorldScale.X != 0).Sum(label => Samples(Ink(label)).Count(point =>
        {
            var (a, c) = (Vector2.Dot(point - tip, along), Vector2.Dot(point - tip, across));
            return a >= 0 && a <= HandLength && MathF.Abs(c) <= HandHalfWidth;
        }));
    }

    static Rect Ink(Label label)
    {
        var box = label.RectNode.WorldRect;
        var layout = label.Layout.Size * (box.Width / Math.Max(1, label.RectNode.Size.X));
        return new Rect(box.Min + (box.Size - layout) * label.Alignment, layout);
    }

    static IEnumerable<Vector2> Samples(Rect ink)
    {
        for (int i = 0; i < 7; i++)
            for (int j = 0; j < 3; j++)
                yield return ink.Min + ink.Size * new Vector2((i + 0.5f) / 7, (j + 0.5f) / 3);
    }
}
