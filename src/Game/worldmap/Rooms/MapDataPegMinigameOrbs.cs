/*
 * Draws random orbs from the pool and wraps each as an OrbReward; a new call to PopulateRewards
 * replaces the earlier list.
 */
namespace Gorvax.PegMinigame;

/// <summary>A minigame played for an orb.</summary>
public sealed class MapDataPegMinigameOrbs : MapDataPegMinigame
{
    public OrbPool orbPool = null!;
    public DeckManager deckManager = null!;
    public Template orbInfoWidget = null!;

    public override void PopulateRewards() => Rewards =
        [.. orbPool.GetRandomOrbs(numberOfRewards).Select(orb => new OrbReward(orb, deckManager, orbInfoWidget))];
}
