namespace Gorvax.Board;

/// <summary>A part whose collider the prediction switches on and off with the real one.</summary>
public interface IDummiableCollisionTogglePeg : IDummiable
{
    bool GetCollisionEnabled();
    void SetCollisionEnabled(bool enabled);
}
