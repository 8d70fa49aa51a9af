using Tavrin.VKeyboard;

namespace Pelko;

/// <summary>Moves the question and its companions out of the way: above the desks, below the ring, and clear of the keyboard.</summary>
public sealed class HudLayout(SceneObject panel, SceneObject header, SceneObject timer, SceneObject buzzer) : Component
{
    const float MoveTime = 0.3f;

    static readonly Places Quiz = new(Panel: 196, Timer: 384), QuizTyping = new(Panel: 186, Timer: 1296);
    static readonly Places Duel = new(Panel: 1372, Timer: 1562), DuelTyping = new(Panel: 1106, Timer: 1296);

    float typing;

    public bool IsDuel { get; set; }

    protected override void OnLateFrame()
    {
        typing = Maths.MoveTowards(typing, VKeyboard.IsOpen ? 1 : 0, Time.Delta / MoveTime);
        var (from, to) = IsDuel ? (Duel, DuelTyping) : (Quiz, QuizTyping);
        float share = Ease.InOutSine.At(typing), panelY = float.Lerp(from.Panel, to.Panel, share);
        Place(panel, 0, panelY);
        // The timer's two places lie either side of the desks: it shrinks away from one and grows at the other, rather than sweep
        // across the players.
        Place(timer, 0, share < 0.5f ? from.Timer : to.Timer);
        timer.RectNode.LocalScale = new Vector3(typing is > 0 and < 1 ? Math.Abs(2 * share - 1) : 1);
        Place(header, IsDuel ? 0 : 372, IsDuel ? 46 : panelY - QuestionPanel.Height / 2 + 10);
        Place(buzzer, 0, IsDuel ? 1764 : 1722);
        buzzer.Scaled(IsDuel ? 0.72f : 0.94f);
    }

    static void Place(SceneObject part, float x, float fromTop) => part.CentredOn(Anchor.Top, x, -fromTop);

    /// <summary>Centres, in units from the top of the screen.</summary>
    readonly record struct Places(float Panel, float Timer);
}
