/*
 * Selects which of a Wait's Duration and Subject carry meaning.
 */
namespace Gorvax.Engine.Scenes;

internal enum WaitKind
{
    NextFrame,
    FrameEnd,
    Seconds,
    /// <summary>
    /// Subject is a Func&lt;bool&gt; or an IWaitable.
    /// </summary>
    Condition,
    Steps,
}
