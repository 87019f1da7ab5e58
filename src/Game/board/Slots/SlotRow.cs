namespace Gorvax.Board;

/// <summary>The slot groups of a board frame. Frames are made at run time, so a room looks for this.</summary>
public sealed class SlotRow : Component
{
    /// <summary>Slots 0 and 1.</summary>
    public SlotManager Left = null!;

    /// <summary>Slot 2; only the five slots of a battle have one.</summary>
    public SlotManager? Center;

    /// <summary>Slots 3 and 4.</summary>
    public SlotManager Right = null!;
}
