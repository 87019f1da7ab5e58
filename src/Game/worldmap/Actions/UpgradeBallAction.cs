namespace Gorvax.Actions;

/// <summary>Upgrades its orb or, if it names none, a random one.</summary>
public sealed class UpgradeBallAction : ModifyStateAction
{
    public Template? BallToUpgrade;

    public override ActionType GetActionType() => ActionType.UPGRADE_BALL;
}
