/*
 * Tells InputState how to apply a queued report and whether it must wait for the next frame.
 */
namespace Gorvax.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
internal enum InputEventKind
{
    Press,
    Release,
    MouseMove,
    MouseLeave,
    Wheel,
    Stick,
    Unplug,
    TouchDown,
    TouchMove,
    TouchUp,
    TouchCancel,
}
