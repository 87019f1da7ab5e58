namespace Gorvax.Game.Tests;

/// <summary>What a player does in the menus, with one device alone.</summary>
internal static class MenuGestures
{
    public static void UseEach(this Driver game, InputDevice device, params string[] controls) =>
        Array.ForEach(controls, control => game.Use(control, device));

    /// <summary>Moves a slider or a stepper to the left: by a push, or by pointing at its track or its arrow.</summary>
    public static void TurnDown(this Driver game, string row, InputDevice device)
    {
        var control = Stage.FindAll<Selectable>().Single(each => each.Object.Name == row).Object;
        if (device is InputDevice.Mouse or InputDevice.Touch)
        {
            game.Use(control.Find("Track") ?? control.Find("Previous")!, device);
        }
        else
        {
            game.NavigateTo(control, device);
            game.Tap(device == InputDevice.Keyboard ? Key.Left : Key.PadLeft);
        }
    }
}
