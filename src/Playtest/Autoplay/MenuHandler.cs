namespace Gorvax.Playtest.Autoplay;

/// <summary>
/// Gets past the main menu, the first relic, the road between acts, a save that the disk refused, and the endings.
/// </summary>
internal sealed class MenuHandler : IScreenHandler
{
    /// <summary>Longer than any of these screens takes to fade in or out.</summary>
    private const float ReadingTime = 2.5f;

    private static readonly string[] Gifts = ["First", "Second", "Third"];

    private Scene? _scene;
    private float _nextLook;

    public bool TryAct(Autoplayer player)
    {
        if (_scene != Stage.Active)
        {
            (_scene, _nextLook) = (Stage.Active, Clock.RealTime + ReadingTime);
        }

        if (Clock.RealTime < _nextLook)
        {
            return false;
        }

        _nextLook = Clock.RealTime + ReadingTime;
        if (ButtonToPress(player) is not { } button || !WidgetGroup.AllowsUseOf(button)
            || !player.Game.CanReach(button))
        {
            return false;
        }

        player.Use(button);
        return true;
    }

    private static SceneObject? ButtonToPress(Autoplayer player) => Stage.Active.Name switch
    {
        "MainMenu" => Stage.FindNamed("Yes") ?? Stage.FindNamed("Play"),
        _ when SaveFailureNotice.isOpen => Stage.FindNamed("Yes"),
        "PostMainMenu" => Stage.FindNamed(player.Dice.Pick(player.IsThoughtful ? Gifts : [.. Gifts, "Skip"])),
        "LoseScene" or LoadEndScenes.FinalWinScene => Stage.FindNamed("Again"),
        _ when Stage.Find<DemoEndingManager>() is { } screen => screen.Object.Find("Onward"),

        // A single battle ends at its game-over panel.
        _ when Worldmap.MapController.instance is not null && Stage.FindNamed("GameOver") is { } panel
            && panel.Require<WidgetGroup>().Alpha >= 1 => panel.Find("Onward"),
        _ => null,
    };
}
