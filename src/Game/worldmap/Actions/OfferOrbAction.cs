namespace Gorvax.Actions;

/// <summary>Gives up one orb for the upgrade of another.</summary>
public sealed class OfferOrbAction : ModifyStateAction
{
    public Template orbToRemove = null!;
    public Template orbToUpgrade = null!;

    public override ActionType GetActionType() => ActionType.OFFER_ORB;
}
