/*
 * Names the curves that Easing.At evaluates; Linear comes first and is thus the default.
 */
namespace Tavrin.Engine;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo, InBack, OutBack, InOutBack, OutElastic, OutBounce,
}
