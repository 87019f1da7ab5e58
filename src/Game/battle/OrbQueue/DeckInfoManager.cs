namespace Gorvax;

/// <summary>Shows the draw stack as a column of orbs in a tube, and lifts the next one to the current-orb spot.</summary>
public sealed partial class DeckInfoManager : Component
{
    /// <summary>Tells which icon has started for the current-orb spot.</summary>
    public static Action<SceneObject>? onActiveOrbScaleStarted { get; set; }

    public static Action? onActiveOrbScaleCompleted { get; set; }

    /// <summary>The column is back in the tube, and the battle may draw.</summary>
    public static Action? onShuffleAnimComplete { get; set; }

    /// <summary>Whether there has been a display, for whose shuffle the battle must wait.</summary>
    public static bool available { get; private set; }

    /// <summary>A shuffle is being shown.</summary>
    public static bool animating { get; private set; }

    /// <summary>A draw is being shown.</summary>
    public static bool populatingDisplayOrb { get; private set; }
}
