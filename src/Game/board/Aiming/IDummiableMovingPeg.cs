namespace Gorvax.Board;

/// <summary>A mover whose world position and local scale the prediction follows.</summary>
public interface IDummiableMovingPeg : IDummiable
{
    Vector3 GetPosition();
    void SetPosition(Vector3 position);
    Vector2 GetScale();
    void SetScale(Vector2 scale);
    string GetObjectName();
}
