using Gorvax.Worldmap;

namespace Gorvax.RNG.Scenarios;

/// <summary>The chest on a scenario's board. Setting off all its bombs leads to a rare relic.</summary>
public sealed class ScenarioNavigationBonusChest : BombChest
{
    private const string TreasureScene = "Treasure";

    [Content] private Sound _bonusChestSound = null!;

    private int _bombsRemaining;

    protected override void OnEnable()
    {
        if (!this.IsOnBoardCopy())
        {
            Peg.OnPegDestroyed += HandlePegDestruction;
        }
    }

    // By now the board has laid all its bombs, whichever of its parts woke first.
    protected override void OnStart() => _bombsRemaining = Stage.FindAll<Bomb>().Count;

    protected override void OnDisable() => Peg.OnPegDestroyed -= HandlePegDestruction;

    private void HandlePegDestruction(Peg.PegType type, Peg peg)
    {
        if (type == Peg.PegType.BOMB && --_bombsRemaining == 0)
        {
            ChestScenarioController.rareChestRequested = true;
            Stage.Find<MapController>()?.AssignTreasureDataToStatic();
            BlowOpen(_bonusChestSound, TreasureScene);
        }
    }
}
