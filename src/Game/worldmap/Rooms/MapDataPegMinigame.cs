using Gorvax.PegMinigame;

namespace Gorvax;

/// <summary>A room where one shot decides which of several prizes is won.</summary>
public abstract class MapDataPegMinigame : MapData
{
    /// <summary>Set by the map, to suit the backdrop.</summary>
    public Template? bouncerPrefab;

    public Template pegLayout = null!;
    public int numberOfRewards = 3;

    public List<Reward> Rewards { get; protected set; } = [];

    public override SceneType GetSceneType() => SceneType.PEG_MINIGAME;

    /// <summary>Draws the prizes afresh.</summary>
    public abstract void PopulateRewards();
}
