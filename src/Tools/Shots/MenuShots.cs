/*
 * Builds recipes for pictures of the title screen, its windows and the pause menu. FromTitle and
 * FromBattle differ only in where they begin; both pass a list of control names to Visit, which
 * uses them in order, so each name must be reachable once the one before it has been used. Message
 * takes no such path and shows its text directly on the scene's ModalPanel.
 */
using Gorvax.Playtest;
using Gorvax.Saving;

namespace Gorvax.Tools.Shots;

/// <summary>The title screen and the pause menu, with every window that opens from them.</summary>
internal sealed class MenuShots : IShotList
{
    /// <summary>
    /// Page 0 needs no press of NextPage and becomes HowToPlay-1; page 6 needs six and becomes
    /// HowToPlay-7.
    /// </summary>
    private const int HowToPlayPages = 7;

    /// <summary>A data folder as long as a player's tends to be.</summary>
    public const string SampleFolder = "/home/lamplighter/.local/share/Gorvax";

    /// <summary>
    /// Each word serves twice: "Sound" names the picture Options-Sound and the control SoundTab, so
    /// it must match a control.
    /// </summary>
    private static readonly string[] OptionTabs = ["Display", "Sound", "Play", "Language"];

    public IEnumerable<Shot> Shots =>
    [
        new("MainMenu", scene: "MainMenu", game => game.Wait(2)),
        FromTitle("MainMenu-difficulty", InputDevice.Controller, ["Difficulty", "Level3"]),
        Message("MainMenu-question", box => box.Choice(Loc.Get("Menu/continue_game"), null, null)),
        Message("MainMenu-notice", box => box.Notify(Loc.Get("Menu/save_corrupted"))),
        Message("MainMenu-kept", box => box.Notify(Loc.Get("Menu/save_corrupted_kept"))),
        Message("MainMenu-unsaved", box => box.Notify(
            SaveTrouble.Words("Menu/save_folder_unusable", SampleFolder, DiskRefusal.FileInTheWay))),
        .. OptionTabs.Select(tab => FromTitle($"Options-{tab}", InputDevice.Keyboard, ["Options", $"{tab}Tab"])),
        .. Enumerable.Range(0, HowToPlayPages).Select(page => FromTitle(
            $"HowToPlay-{page + 1}", InputDevice.Mouse, ["HowToPlay", .. Enumerable.Repeat("NextPage", page)])),
        FromBattle("Pause", ["PauseButton"]),
        FromBattle("Pause-abandon", ["PauseButton", "Abandon"]),
    ];

    private static Shot FromTitle(string name, InputDevice device, string[] controls) =>
        new(name, scene: "MainMenu", game => Visit(game, device, controls));

    private static Shot FromBattle(string name, string[] controls) => new(name, new GameSetup(), game =>
    {
        game.StartBattle(new BattleSetup());
        Visit(game, InputDevice.Mouse, controls);
    });

    private static void Visit(Driver game, InputDevice device, string[] controls)
    {
        game.Wait(2);
        Array.ForEach(controls, control => game.Use(control, device));
        game.Wait(0.5f);
    }

    private static Shot Message(string name, Action<ModalPanel> show) => new(name, scene: "MainMenu", game =>
    {
        game.Wait(2);
        // The search includes inactive objects, because the panel may be hidden until it has
        // something to say.
        show(Stage.Find<ModalPanel>(includeInactive: true)!);
        game.Wait(0.5f);
    });
}
