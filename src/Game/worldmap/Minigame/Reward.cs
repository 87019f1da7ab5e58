namespace Gorvax.PegMinigame;

/// <summary>The prize in one slot of a minigame.</summary>
public abstract class Reward
{
    public abstract void Grant();
}
