namespace Pelko;

/// <summary>An event that carries the animation that has begun.</summary>
public delegate void SpriteAnimatorPlayEvent(SpriteAnimator.SpriteAnimationData animation);
