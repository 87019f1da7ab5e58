namespace Gorvax;

/// <summary>The chest that a navigation board's bombs guard.</summary>
public class BombChest : Component
{
    /// <summary>Springs the lid and, as the fanfare ends, enters the scene as a bonus chest.</summary>
    public void BlowOpen(Sound fanfare, string treasureScene)
    {
        Require<SoundSource>().PlayOnce(fanfare);
        Require<Animator>().Trigger(ChestScenarioController.ChestOpenString);
        ChestScenarioController.isBonusChest = true;
        Stage.Find<NavOnlyController>()!.LeaveForBonusChest(treasureScene, fanfare);
    }
}
