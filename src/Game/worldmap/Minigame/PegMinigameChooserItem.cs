namespace Gorvax;

/// <summary>A row of so many slots, none of which gives anything.</summary>
[NotInContent("The fairs lay a slot for each prize themselves.")]
public sealed class PegMinigameChooserItem : PegMinigameChooser
{
    public int NumberOfSlots = 2;

    public override void HandleSlotTriggerActivated(int index) { }

    public override int GetNumberOfSlots() => NumberOfSlots;
}
