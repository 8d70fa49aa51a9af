/*
 * Picks a sprite from a sheet each frame according to the time spent in the current animation.
 * Play selects an animation and its scale, and OnLateFrame advances the time and shows the frame.
 * When a run that does not loop ends, Complete chains to the next animation, carrying over surplus
 * time, or stops. A delayed play keeps the old animation current but frozen, under
 * isPlayingWithDelay, until the scheduled Play takes over.
 */
namespace Pelko;

/// <summary>Plays named runs of a sprite sheet's frames on a sprite renderer.</summary>
public sealed class SpriteAnimator : Component
{
    public SpriteRenderer? spriteRenderer;
    public Sprite[]? Sprites;
    public string AutoPlayAnimation = "";
    public List<SpriteAnimationData> animations = [];
    public float Speed = 1;

    SpriteAnimationData? currentAnimation;
    float currentAnimationTime;
    Vector3 initScale;
    bool scaleInitialized, isPlayingWithDelay;

    /// <summary>Not raised when the current animation is restarted.</summary>
    public event SpriteAnimatorPlayEvent? OnAnimationPlay;

    /// <summary>How an animation's factor combines with the renderer's own scale.</summary>
    public enum ScaleMode { None, Overwrite, Additive, Multiply }

    /// <summary>A negative start time is a delay.</summary>
    public void Play(string name, float startTime = 0)
    {
        // Only one delayed play can be pending; any newer request replaces it.
        CancelInvoke();
        if (startTime < 0)
        {
            PlayWithDelay(name, 0, -startTime);
            return;
        }
        isPlayingWithDelay = false;
        var previous = currentAnimation;
        // The first entry with the name wins. An unknown name leaves no current animation, but
        // unlike Stop it keeps the last sprite and scale on the renderer.
        currentAnimation = animations.Find(animation => animation.Name == name);
        if (currentAnimation is null) return;
        currentAnimationTime = startTime;
        ApplyScale(currentAnimation);
        if (previous?.Name != name) OnAnimationPlay?.Invoke(currentAnimation);
    }

    /// <summary>Meanwhile the current animation holds its last frame.</summary>
    public void PlayWithDelay(string name, float startTime, float delay)
    {
        if (delay <= 0)
        {
            Play(name, startTime);
            return;
        }
        isPlayingWithDelay = true;
        CancelInvoke();
        Invoke(() => Play(name, startTime), delay);
    }

    /// <summary>A delayed play still happens.</summary>
    public void Stop()
    {
        currentAnimation = null;
        spriteRenderer?.Sprite = null;
        // The original scale is known only once an animation has been applied.
        if (scaleInitialized) spriteRenderer?.Node.LocalScale = initScale;
    }

    public void AddAnimation(SpriteAnimationData? data)
    {
        if (data is not null) animations.Add(data);
    }

    public SpriteAnimationData? GetCurrentAnimation() => currentAnimation;

    protected override void OnStart()
    {
        if (AutoPlayAnimation != "") Play(AutoPlayAnimation);
    }

    protected override void OnLateFrame()
    {
        if (currentAnimation is not { } playing) return;
        if (!isPlayingWithDelay) currentAnimationTime += Time.Delta;
        int count = Math.Abs(playing.LastFrame - playing.FirstFrame);
        int frame = (int)MathF.Floor(currentAnimationTime * playing.FrameRate * Speed);
        if (frame >= count && !playing.Loop && !isPlayingWithDelay) Complete(playing, count);
        // Complete may just have begun a delay, so the flag is tested again; the old run's last
        // frame is then held.
        if (isPlayingWithDelay) frame = count - 1;
        // Read again because Complete may have switched to another animation or stopped
        // altogether.
        if (currentAnimation is not { } shown) return;

        // A run whose first and last frames are equal has a count of 0, which must not reach the
        // remainder.
        int step = count == 0 ? 0 : frame % count;
        // Running from 5 to 2 gives a count of 3 and shows frames 5, 4 and 3.
        int index = shown.LastFrame < shown.FirstFrame ? shown.FirstFrame - step : shown.FirstFrame + step;
        // The cast turns a negative index into a huge one, so a single comparison rejects both
        // ends; a frame outside the sheet shows nothing.
        spriteRenderer?.Sprite = Sprites is not null && (uint)index < Sprites.Length ? Sprites[index] : null;
    }

    protected override void OnDestroy() => Sprites = null;

    void Complete(SpriteAnimationData finished, int count)
    {
        float overrun = currentAnimationTime - count / finished.FrameRate;
        // At Speed 1, 12 frames at 30 per second last 0.4 s. Ending at 0.41 s leaves 0.01 s, where
        // the next animation starts; with a delay of 0.5 s the start is -0.49, which Play treats
        // as a wait.
        if (finished.NextAnimation != "") Play(finished.NextAnimation, overrun - finished.NextAnimationDelay);
        else if (finished.StopOnComplete) Stop();
    }

    void ApplyScale(SpriteAnimationData animation)
    {
        if (spriteRenderer is null) return;
        // Captured once, so additive and multiplied scales always build on the original: a scale
        // of 2 multiplied by 1.5 stays 3 however often it is played.
        if (!scaleInitialized) (initScale, scaleInitialized) = (spriteRenderer.Node.LocalScale, true);
        spriteRenderer.Node.LocalScale = animation.ScaleMode switch
        {
            ScaleMode.Overwrite => animation.ScaleFactor,
            ScaleMode.Additive => initScale + animation.ScaleFactor,
            ScaleMode.Multiply => initScale * animation.ScaleFactor,
            _ => initScale,
        };
    }

    /// <summary>A run of frames up to, not including, <see cref="LastFrame"/>; backwards when that is the lower one.</summary>
    public sealed class SpriteAnimationData
    {
        public string Name = "name";
        public int FirstFrame, LastFrame;
        public float FrameRate = 30;
        public bool Loop;
        public ScaleMode ScaleMode;
        public Vector3 ScaleFactor = Vector3.One;
        /// <summary>
        /// When set, this takes precedence over StopOnComplete.
        /// </summary>
        public string NextAnimation = "";
        public float NextAnimationDelay;
        public bool StopOnComplete = true;
    }
}
