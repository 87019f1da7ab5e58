/*
 * Acts on a treasure room's chest while it is unopened or its relic can be taken, by key press or
 * by pointing at a widget, depending on the device.
 */
namespace Gorvax.Playtest.Autoplay;

/// <summary>Opens the chest of a treasure room and takes its relic. A careless player sometimes walks past.</summary>
internal sealed class TreasureHandler : IScreenHandler
{
    private const float WhimChance = 0.15f;

    private readonly OnStage<ChestScenarioController> _chest = new();

    public bool TryAct(Autoplayer player)
    {
        if (_chest.Part is not { } chest
            || !(chest.CurrentState == ChestScenarioController.State.UNOPENED || chest.CanTakeRelic))
        {
            return false;
        }

        // The whim is rolled anew at each act, so a relic may be left behind even after the chest
        // was opened.
        var skips = !player.IsThoughtful && player.Dice.Value < WhimChance;
        if (player.Device is InputDevice.Keyboard or InputDevice.Controller)
        {
            player.Press(skips ? Key.Backspace : Key.Enter, skips ? Key.PadEast : Key.PadSouth);
        }
        else
        {
            // Skipping comes first, then the relic, and the sign for opening is left for a closed
            // chest.
            var target = skips ? "Signs/Skip" : chest.CanTakeRelic ? "Relic/Take" : "Signs/Open";
            Gunner.Point(player, player.Game.PixelOf(player.Game.Widget(target)));
        }

        return true;
    }

    public void Describe(ref Digest progress) => progress.Add((float)(_chest.Part?.CurrentState ?? default));
}
