using Gorvax.Tutorial;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Leafs through an orb's tutorial to its end.</summary>
internal sealed class TutorialHandler : IScreenHandler
{
    public bool TryAct(Autoplayer player)
    {
        if (!TutorialWindow.isOpen || PauseMenu.Paused)
        {
            return false;
        }

        player.Use(Stage.Find<TutorialWindow>()!.OnwardButton.Object);
        return true;
    }
}
