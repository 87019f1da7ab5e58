namespace Gorvax;

/// <summary>Pauses the game and offers its options.</summary>
public sealed partial class PauseMenu : Component
{
    public static bool Paused { get; private set; }

    /// <summary>Still true in the frame that closes the menu, so that the closing press does not also fire.</summary>
    public static bool WasPausedAtStartOfFrame { get; private set; }

    /// <summary>Refuses pausing, as during a fade. Every scene starts with it clear.</summary>
    public static bool PauseBlock { get; set; }
}
