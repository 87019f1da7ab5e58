/*
 * Holds the clips that UIAudioManager chooses from, by ButtonSfx for clicks and HoverSound for
 * hover notes.
 */
namespace Gorvax.UI;

/// <summary>The sounds of the menus.</summary>
public sealed class UISfx : Asset
{
    public Sound? ButtonClickSound;
    public Sound? HoverSound;
    public Sound? ConfirmButtonClickSound;
    public Sound? BackButtonClickSound;
    public Sound? WindowOpenSound;
    public Sound? WindowCloseSound;
}
