namespace Gorvax.Board;

/// <summary>A part whose collision layer the prediction follows.</summary>
public interface IDummiableLayerChanger : IDummiable
{
    int GetLayer();
    void SetLayer(int layer);
}
