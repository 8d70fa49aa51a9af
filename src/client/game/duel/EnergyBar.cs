using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>A fighter's energy beside their portrait. A blow cuts the bar at once and shows its damages under it, away from the
/// faces in the ring; the bar's ghost drains afterwards.</summary>
public sealed class EnergyBar : Component
{
    const float CutSpeed = 2.5f, DrainSpeed = 0.5f, GhostStay = 0.7f, Hurt = 0.5f, Failing = 0.25f, Sliver = 0.12f;
    const float BlowTime = 0.9f, BlowRise = 36;

    Image bar = null!, ghost = null!;
    Label blow = null!;
    float sinceDamages = BlowTime;
    float sinceBlow = GhostStay;

    public AvatarPortrait Portrait { get; private set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float Target { get; private set; } = 1;

    // The last few points would vanish in the bar's round end, and a fighter still standing would seem to be out.
    float Fill => Target > 0 ? float.Lerp(Sliver, 1, Target) : 0;

    /// <param name="side">-1 on the left of the screen, 1 on the right; the bar empties toward the portrait on that side.</param>
    public static SceneObject Template(out EnergyBar energy, int side, Tone corner)
    {
        energy = new EnergyBar();
        var gauge = Panels.Gauge(Tone.Lime, out energy.bar, out energy.ghost, rimmed: true).Size(280, 52).Holding(
            AvatarPortrait.Create(out var portrait, 176, corner, yaw: -side * 14).CentredOn(Anchor.Centre, side * 222, 28),
            Label(TextStyles.Title(72, ink: Tone.Cherry.Lip)).Named("Damages").Size(150, 90).CentredOn(Anchor.Bottom, side * 50, -70)
                .As(out energy.blow));
        energy.bar.FillMethod = energy.ghost.FillMethod = side < 0 ? FillMethod.PillLeft : FillMethod.PillRight;
        (energy.Portrait, energy.ghost.Color) = (portrait, Tone.Cherry.Base);
        return Box("EnergyBar", gauge).Size(280, 52).With(energy);
    }

    public void SetValue(float value)
    {
        Aim(value);
        bar.FillAmount = ghost.FillAmount = Fill;
    }

    public void AnimateTo(float value)
    {
        if (Maths.Clamp01(value) == Target) return;
        Aim(value);
        sinceBlow = 0;
    }

    /// <summary>Pops the number of the damages under the bar, rising toward it as it fades.</summary>
    public void ShowBlow(float damages)
    {
        blow.Text = $"−{(int)MathF.Round(damages, MidpointRounding.ToEven)}";
        sinceDamages = 0;
    }

    protected override void OnFrame()
    {
        sinceDamages = Math.Min(BlowTime, sinceDamages + Time.Delta);
        float shown = sinceDamages / BlowTime;
        blow.Color = Palette.White.WithAlpha(1 - shown * shown * shown);
        blow.RectNode.Nudge = new Vector2(0, BlowRise * Ease.OutCubic.At(shown));
        blow.RectNode.LocalScale = new Vector3(shown < 1 ? AvatarEffects.Pop.Evaluate(Math.Min(shown, 0.5f)) : 0);
        sinceBlow += Time.Delta;
        bar.FillAmount = Maths.MoveTowards(bar.FillAmount, Fill, CutSpeed * Time.Delta);
        if (sinceBlow >= GhostStay) ghost.FillAmount = Maths.MoveTowards(ghost.FillAmount, Fill, DrainSpeed * Time.Delta);
        RectNode.Nudge = new Vector2(0, MathF.Sin(sinceBlow * 60) * 9 * Maths.Clamp01(1 - sinceBlow * 4));
    }

    void Aim(float value)
    {
        Target = Maths.Clamp01(value);
        bar.Sprite = Surfaces.Bar(Target > Hurt ? Tone.Lime : Target > Failing ? Tone.Gold : Tone.Mango);
        Portrait.SetMood(Target <= 0 ? FaceMood.Dizzy : Target > Failing ? FaceMood.Determined : FaceMood.Sad);
    }
}
