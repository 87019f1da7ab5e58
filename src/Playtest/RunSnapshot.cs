using System.Text.Json;
using Gorvax.Saving;

namespace Gorvax.Playtest;

/// <summary>A run that stands on its map, in words, to compare a continued run with the one that was saved.</summary>
public static class RunSnapshot
{
    /// <summary>
    /// What is live, which shows whatever a save leaves out, and then what would be saved now, which shows the pools
    /// and counters that only their owners can see.
    /// </summary>
    public static string[] Take(Driver game)
    {
        game.Map.SaveData();
        var (health, most) = (game.Asset<FloatVariable>("PlayerHealth"), game.Asset<FloatVariable>("PlayerMaxHealth"));
        return
        [
            $"scene {Stage.Active.Name}",
            $"health {health.Value} of {most.Value}",
            $"deck {string.Join(' ', DeckManager.completeDeck.Select(orb => orb.Origin))}",
            $"relics {string.Join(' ', game.Asset<RelicManager>("RelicManager").OwnedRelics)}",
            $"tunnel to {StaticGameData.specificNodeOverride?.Object.Name}",
            .. game.Map.Nodes.Select(node => $"{node.Object.Name} {node.RoomStatus} {node.activeIcon} {node.MapData}"),
            .. DataSerializer.FetchAllData<SaveObjectData>()
                .Where(record => record.DeleteOnLose)
                .OrderBy(record => record.Name, StringComparer.Ordinal)
                .Select(record => JsonSerializer.Serialize(WhatMustSurvive(record))),
        ];
    }

    // Continuing numbers the relics afresh and closes any gap; their order is compared above.
    private static object WhatMustSurvive(SaveObjectData record) =>
        record is RelicManager.RelicManagerSaveData relics ? relics.RelicCountdowns : record;
}
