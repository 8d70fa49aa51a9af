/*
 * Picks one drawing each late frame and writes it into the face's material, except while an
 * expression is showing. The blink countdown runs on regardless.
 */
namespace Pelko;

/// <summary>The face between expressions: it takes its mood from the motion that is playing, and blinks.</summary>
public sealed class RestingFace(AvatarExpression expression) : Component
{
    const float BlinkDuration = 0.11f, ShortestGaze = 1.6f, LongestGaze = 4.6f;

    float untilBlink = ShortestGaze;

    public FaceSet? Faces { get; set; }
    public FaceMood Mood { get; set; }
    public bool Blinks { get; set; } = true;

    protected override void OnStart() => untilBlink = Rng.Range(ShortestGaze / 2, LongestGaze);

    protected override void OnLateFrame()
    {
        untilBlink -= Time.Delta;
        // The countdown passes below zero on purpose: from 0 to -0.11 the eyes are shut, and then
        // a new gaze of 1.6 to 4.6 s is drawn.
        if (untilBlink < -BlinkDuration) untilBlink = Rng.Range(ShortestGaze, LongestGaze);
        if (Faces is null || expression.IsShowing) return;
        // Blink has the brows and mouth of the calm face, so blinking in another mood would change
        // the whole face.
        bool isBlinking = Blinks && untilBlink < 0 && Mood == FaceMood.Default;
        expression.builder.GetFaceMeshRenderer()?.Material.Texture = Faces[isBlinking ? FaceMood.Blink : Mood];
    }
}
