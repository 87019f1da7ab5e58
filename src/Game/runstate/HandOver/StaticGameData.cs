using Gorvax.Relics;

namespace Gorvax;

/// <summary>What the map and its rooms hand to each other across a scene load. None of it is saved.</summary>
public static class StaticGameData
{
    /// <summary>The room being played.</summary>
    public static MapNode? currentNode { get; set; }

    /// <summary>Which of the room's children the player has chosen to go to next.</summary>
    public static int chosenNextNodeIndex { get; set; }

    /// <summary>A room to go to instead of the chosen child, through a secret tunnel.</summary>
    public static MapNode? specificNodeOverride { get; set; }

    /// <summary>What the room being played holds.</summary>
    public static MapData? dataToLoad { get; set; }

    /// <summary>The map scene to return to.</summary>
    public static string activeMapScene { get; set; } = "";

    /// <summary>The build index of the scene that follows a boss victory, or -1.</summary>
    public static int loadNextSceneIndex { get; set; } = -1;

    /// <summary>The scene that follows a battle started by a scenario, if not empty.</summary>
    public static string battleVictorySceneOverride { get; set; } = "";

    /// <summary>The rarity of the relics offered after the next battle. The reward window clears it.</summary>
    public static RelicRarity relicRarityOverride { get; set; }

    public static bool hasReachedBoss { get; set; }

    /// <summary>The least and the greatest x at which the extra balls of a split are placed.</summary>
    public static Vector2 battleXBounds => new(-8, 8);
}
