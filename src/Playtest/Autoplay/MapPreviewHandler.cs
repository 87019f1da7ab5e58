using Gorvax.Map.MinimapView;

namespace Gorvax.Playtest.Autoplay;

/// <summary>
/// Looks at the map now and then, whatever is going on, and puts it away again. The looks keep to the game's clock and
/// to dice of their own, so that neither a wait which stops the clock nor a change in what the aim draws moves them.
/// </summary>
internal sealed class MapPreviewHandler(RandomStream dice) : IScreenHandler
{
    private const float MostSecondsBetweenLooks = 240;
    private const float LongestLook = 2;

    private float? _nextMove;

    public bool TryAct(Autoplayer player)
    {
        if (Worldmap.MapController.instance is null)
        {
            return false;
        }

        var isOpen = MapPreviewOpenClose.isOpen;
        _nextMove ??= Clock.Time + dice.Range(0, isOpen ? LongestLook : MostSecondsBetweenLooks);
        if (Clock.Time >= _nextMove)
        {
            _nextMove = null;
            Toggle(player);
        }
        else if (isOpen)
        {
            player.Game.Step();
        }

        return isOpen || MapPreviewOpenClose.isOpen;
    }

    private static void Toggle(Autoplayer player)
    {
        if (player.Device is InputDevice.Keyboard or InputDevice.Controller)
        {
            player.Press(Key.M, Key.PadWest);
            return;
        }

        var button = MapPreviewOpenClose.isOpen
            ? player.Game.Map.Require<MapPreviewOpenClose>().closeButton
            : Stage.Find<MapButton>()?.Object;
        if (button is not null && player.Game.CanReach(button))
        {
            Gunner.Point(player, player.Game.PixelOf(button));
        }
        else
        {
            player.Game.Step();
        }
    }
}
