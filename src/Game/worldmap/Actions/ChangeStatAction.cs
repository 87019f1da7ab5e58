namespace Gorvax.Actions;

/// <summary>Adds to a shared value, such as the hero's health.</summary>
public sealed class ChangeStatAction : ModifyStateAction
{
    public FloatVariable variableToAffect = null!;
    public float amount;

    public override ActionType GetActionType() => ActionType.CHANGE_STAT;
}
