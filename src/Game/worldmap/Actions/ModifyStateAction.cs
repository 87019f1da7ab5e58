namespace Gorvax.Actions;

/// <summary>One change to the run, written in content and carried out by an <see cref="ActionExecutor"/>.</summary>
public abstract class ModifyStateAction : Asset
{
    public enum ActionType
    {
        CHANGE_STAT,
        ADD_BALL,
        REMOVE_BALL,
        UPGRADE_BALL,
        OFFER_ORB,
    }

    public abstract ActionType GetActionType();
}
