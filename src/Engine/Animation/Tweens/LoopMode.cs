namespace Gorvax.Engine.Animation;

/// <summary>How a tween goes on from one round to the next.</summary>
public enum LoopMode
{
    /// <summary>Every round starts from the beginning.</summary>
    Restart,

    /// <summary>Every other round runs backwards.</summary>
    BackAndForth,

    /// <summary>Every round starts where the last one ended. For tweens of a single value.</summary>
    Onward,
}
