namespace Tarnwright.Engine;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    OutExpo,
    Linear,
    InQuad,
    OutQuad,
    OutQuart,
    InOutQuad,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}
