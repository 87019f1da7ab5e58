namespace Gorvax.Engine.Drawing;

/// <summary>How a drawing, or one part of a puppet, departs from the way it was drawn.</summary>
/// <param name="Offset">In art pixels, y up.</param>
/// <param name="Rotation">In degrees counter-clockwise, about the joint.</param>
/// <param name="Scale">About the joint.</param>
/// <param name="Alpha">From 0, unseen, to 1.</param>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>The pose as a matrix in the drawing's own coordinates, where y points down.</summary>
    internal Matrix3x2 About(Vector2 joint) =>
        Matrix3x2.CreateScale(Scale, joint)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation), joint)
        * Matrix3x2.CreateTranslation(Offset.X, -Offset.Y);
}
