namespace Gorvax;

/// <summary>How a battle has gone for the player.</summary>
public enum BattleOutcome
{
    Undecided,
    Won,
    Lost,
}
