namespace Pelko;

/// <summary>Turns an object with the finger, lets it spin down, and brings it back to face forward after a pause.</summary>
public sealed class AvatarRotator : Component
{
    const float DegreesPerPixel = 0.04f, Kept = 0.9f, SlowestSpin = 0.0001f, RecenterDuration = 0.5f;
    const int UsualRefreshRate = 60;

    public SceneNode? targetTransform;
    public float Speed = 2, RecenterDelay = 2;

    /// <summary>In degrees per frame.</summary>
    float velocity;

    float noTouchTime;

    /// <summary>Whether the finger that is down has turned the object.</summary>
    public bool HasMoved { get; set; }

    SceneNode Target => targetTransform ??= Node;

    public static bool IsTouching() => Input.PointerHeld;

    public static float GetTouchMoveX() => Input.PointerDrag.X * DegreesPerPixel;

    public void Recenter(bool animated)
    {
        Halt();
        if (animated) Tween.RotateTo(Target, Quaternion.Identity, RecenterDuration, Ease.OutQuad);
        else Target.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart() => Halt();

    protected override void OnFrame()
    {
        if (IsTouching()) Follow(GetTouchMoveX());
        else HasMoved = false;
        if (velocity != 0) Spin();
        if (noTouchTime > 0 && (noTouchTime -= Time.Delta) <= 0) Recenter(animated: true);
    }

    void Halt()
    {
        Tween.StopAll(Target.SceneObject);
        velocity = 0;
    }

    void Follow(float move)
    {
        if (move == 0) return;
        HasMoved = true;
        Tween.StopAll(Target.SceneObject);
        noTouchTime = RecenterDelay;
        velocity = move > 0 ? Math.Max(velocity, move * Speed) : Math.Min(velocity, move * Speed);
    }

    void Spin()
    {
        // In a right-handed space it is a positive turn that carries the near side along with a finger moving right.
        Target.Rotate(Vector3.UnitY * velocity);
        int framesPerSecond = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : UsualRefreshRate;
        velocity *= Math.Clamp(Time.Delta * framesPerSecond, 0.5f, 1) * Kept;
        if (Math.Abs(velocity) < SlowestSpin) velocity = 0;
    }
}
