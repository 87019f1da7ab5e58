namespace Gorvax;

/// <summary>A room with a chest.</summary>
public sealed class MapDataTreasure : MapData
{
    public float rareChance = 0.2f;
    public Template[] scenarioDoodads = [];

    public override SceneType GetSceneType() => SceneType.TREASURE;
}
