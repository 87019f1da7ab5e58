using Gorvax.Board;
using Gorvax.Relics;

namespace Gorvax;

/// <summary>A battle: its board, its enemies and its prize.</summary>
public sealed class MapDataBattle : MapData
{
    public RelicRarity grantedRelicRarity;
    public Sprite? mapIconOverride;
    public Color mapIconColor = Color.White;
    public PegLayout pegLayout = null!;
    public WaveGroup[] waveGroups = [];
    public List<StarterSpawn> starterSpawns = [];
    public Template[] battleDoodads = [];

    /// <summary>How many places the lane has for enemies.</summary>
    public int NumberOfSlots = 7;

    public override SceneType GetSceneType() => SceneType.BATTLE;
}
