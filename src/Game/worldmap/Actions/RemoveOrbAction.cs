namespace Gorvax.Actions;

/// <summary>Takes an orb out of the deck: a random one, unless it says otherwise and names one.</summary>
public sealed class RemoveOrbAction : ModifyStateAction
{
    public bool random = true;
    public Template? orbToRemove;

    public override ActionType GetActionType() => ActionType.REMOVE_BALL;
}
