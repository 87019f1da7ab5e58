namespace Gorvax.Actions;

/// <summary>Grants its relic or, if it names none, one of its rarity.</summary>
public sealed class AddRelic : ModifyStateAction
{
    public Relic? relic;
    public RelicRarity rarity;

    public override ActionType GetActionType() => ActionType.ADD_BALL;
}
