namespace Gorvax.Battle.PegBehaviour;

/// <summary>Moves a peg, or a group of pegs. The aim line's copy takes the poses that it is given.</summary>
public abstract class PegMover : DummiablePart, IDummiableMovingPeg
{
    public string GetObjectName() => Object.Name;

    public Vector3 GetPosition() => Transform.Position;

    public Vector2 GetScale() => Transform.LocalScale;

    public void SetPosition(Vector3 position)
    {
        if (IsDummy)
        {
            Transform.Position = position;
        }
    }

    public void SetScale(Vector2 scale)
    {
        if (IsDummy)
        {
            Transform.LocalScale = scale;
        }
    }
}
