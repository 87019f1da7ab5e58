namespace Gorvax;

/// <summary>Pauses the game and offers its options.</summary>
public sealed partial class PauseMenu : Component
{
    public static bool WasPausedAtStartOfFrame { get; private set; }
}
