namespace Gorvax.Engine.Animation;

/// <summary>How a motion gathers and loses speed. "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Backs away before it sets off.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,

    /// <summary>Holds the start until the very end.</summary>
    Step,
}
