namespace Gorvax.Worldmap;

/// <summary>On a map's controller: the boss battles that its scenarios may start.</summary>
public sealed class ScenarioBossFightData : Component
{
    public List<MapDataBattle> availableBossFights = [];
}
