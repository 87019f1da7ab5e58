using Gorvax.Playtest;

namespace Gorvax.Tools.Shots;

/// <summary>The title screen and the pause menu, with every window that opens from them.</summary>
internal sealed class MenuShots : IShotList
{
    private const int HowToPlayPages = 7;

    private static readonly string[] OptionTabs = ["Display", "Sound", "Play", "Language"];

    public IEnumerable<Shot> Shots =>
    [
        new("MainMenu", scene: "MainMenu", game => game.Wait(2)),
        FromTitle("MainMenu-difficulty", InputDevice.Controller, ["Buttons/Difficulty", "Level3"]),
        new("MainMenu-question", scene: "MainMenu", game => ShowMessage(game, box => box.Choice(Loc.Get("Menu/continue_game"), null, null))),
        new("MainMenu-notice", scene: "MainMenu", game => ShowMessage(game, box => box.Notify(Loc.Get("Menu/save_corrupted")))),
        .. OptionTabs.Select(tab => FromTitle($"Options-{tab}", InputDevice.Keyboard, ["Buttons/Options", $"{tab}Tab"])),
        .. Enumerable.Range(0, HowToPlayPages).Select(page => FromTitle(
            $"HowToPlay-{page + 1}", InputDevice.Mouse, ["Buttons/HowToPlay", .. Enumerable.Repeat("NextPage", page)])),
        new("Pause", scene: "Battle", game => Visit(game, InputDevice.Mouse, ["PauseButton"])),
        new("Pause-abandon", scene: "Battle", game => Visit(game, InputDevice.Mouse, ["PauseButton", "Abandon"])),
    ];

    private static Shot FromTitle(string name, InputDevice device, string[] controls) =>
        new(name, scene: "MainMenu", game => Visit(game, device, controls));

    private static void Visit(Driver game, InputDevice device, string[] controls)
    {
        game.Wait(2);
        Array.ForEach(controls, control => game.Use(control, device));
        game.Wait(0.5f);
    }

    private static void ShowMessage(Driver game, Action<ModalPanel> show)
    {
        game.Wait(2);
        show(Stage.Find<ModalPanel>(includeInactive: true)!);
        game.Wait(0.5f);
    }
}
