using Gorvax.Map.MinimapView;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Looks at the map now and then, whatever is going on, and puts it away again.</summary>
internal sealed class MapPreviewHandler : IScreenHandler
{
    private const float MostSecondsBetweenLooks = 240;

    private float? _nextLook;

    public bool TryAct(Autoplayer player)
    {
        if (MapPreviewOpenClose.isOpen)
        {
            player.Game.Wait(player.Dice.Range(0.2f, 2f));
            Toggle(player, "Preview/Close");
            return true;
        }

        if (Worldmap.MapController.instance is null
            || Clock.RealTime < (_nextLook ??= Clock.RealTime + player.Dice.Range(0, MostSecondsBetweenLooks)))
        {
            return false;
        }

        _nextLook = null;
        Toggle(player, "MapButton/Map");
        return true;
    }

    private static void Toggle(Autoplayer player, string button)
    {
        if (player.Device is InputDevice.Keyboard or InputDevice.Controller)
        {
            player.Press(Key.M, Key.PadWest);
        }
        else if (MapPreviewOpenClose.isOpen || (Stage.Find<MapButton>() is { } shown && player.Game.CanReach(shown.Object)))
        {
            Gunner.Point(player, player.Game.PixelOf(player.Game.Widget(button)));
        }
    }
}
