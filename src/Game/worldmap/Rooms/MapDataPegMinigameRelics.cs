/*
 * Fills Rewards with relics of one rarity, replacing any earlier list; the manager that supplies
 * them also receives the one that is granted.
 */
using Gorvax.Relics;

namespace Gorvax.PegMinigame;

/// <summary>A minigame played for a relic.</summary>
public sealed class MapDataPegMinigameRelics : MapDataPegMinigame
{
    public RelicManager relicManager = null!;
    public RelicRarity rarity;

    public override void PopulateRewards() => Rewards =
    [
        .. relicManager.GetMultipleRelicsOfRarity(numberOfRewards, rarity, fallback: true)
            .Select(relic => new RelicReward(relic, relicManager)),
    ];
}
