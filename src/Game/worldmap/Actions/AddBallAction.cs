namespace Gorvax.Actions;

/// <summary>Adds an orb to the deck.</summary>
public sealed class AddBallAction : ModifyStateAction
{
    public Template ballToAdd = null!;

    public override ActionType GetActionType() => ActionType.ADD_BALL;
}
