namespace Gorvax.Engine.Physics;

/// <summary>The first touch of two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where they touched.</param>
/// <param name="Normal">The unit direction from the other collider towards this one.</param>
/// <param name="Position">Where this side's object was at that instant; the step carries a body further on.</param>
/// <param name="Impulse">The push that kept the two apart, summed over all points of the contact.</param>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal, Vector2 Position, float Impulse);
