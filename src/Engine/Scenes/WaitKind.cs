namespace Gorvax.Engine.Scenes;

internal enum WaitKind
{
    NextFrame,
    FrameEnd,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Condition,
    Steps,
}
