namespace Gorvax.Engine.Scenes;

/// <summary>The callbacks of a component, each named after its method without the "On".</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    FrameEnd,
    Disable,
    Destroy,
    FocusChanged,
    AppPaused,
    Quit,
}
