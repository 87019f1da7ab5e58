namespace Gorvax.Engine.Physics;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Falls, bounces and answers to forces.</summary>
    Dynamic,

    /// <summary>Moves only by its own velocity or its transform, and pushes dynamic bodies out of its way.</summary>
    Kinematic,
}
