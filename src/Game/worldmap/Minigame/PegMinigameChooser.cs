namespace Gorvax;

/// <summary>Says how many slots a minigame's row has, and hears which of them was hit.</summary>
public abstract class PegMinigameChooser : Component
{
    public abstract void HandleSlotTriggerActivated(int index);

    public abstract int GetNumberOfSlots();
}
