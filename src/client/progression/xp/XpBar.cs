using Tavrin.XP;

namespace Pelko;

/// <summary>A gauge that can hold its rise until it is asked for, and that is heard rising.</summary>
public sealed class XpBar : XPGauge
{
    public bool autoRunXpAnim = true;
    public string xpRiseSound = SoundIds.XpRise;

    bool isPlayingXpAnim, playXpAnim, isFinishAwaited;

    /// <summary>Always leads to <see cref="XPGauge.OnXpAnimationFinished"/>, even when there is nothing to rise to.</summary>
    public void RunXpAnim() => playXpAnim = isFinishAwaited = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        OnLevelUp += HandleLevelUp;
        OnXpAnimationFinished += HandleLevelUpAnimFinished;
        playXpAnim = autoRunXpAnim;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnLevelUp -= HandleLevelUp;
        OnXpAnimationFinished -= HandleLevelUpAnimFinished;
        StopSound();
    }

    protected override void OnUpdate()
    {
        if (!playXpAnim) return;
        base.OnUpdate();
        if (isFinishAwaited && IsAtTarget) DispatchXpAnimationFinished();
    }

    protected override void MakeXpAnimFrame()
    {
        if (!isPlayingXpAnim) AudioController.Play(xpRiseSound);
        isPlayingXpAnim = true;
        base.MakeXpAnimFrame();
    }

    void HandleLevelUp(int level) => StopSound();

    void HandleLevelUpAnimFinished()
    {
        isFinishAwaited = false;
        StopSound();
    }

    void StopSound()
    {
        if (isPlayingXpAnim && AudioController.IsPlaying(xpRiseSound)) AudioController.Stop(xpRiseSound);
        isPlayingXpAnim = false;
    }
}
