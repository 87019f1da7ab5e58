namespace Gorvax.Tools.Shots;

/// <summary>The title screen.</summary>
internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MainMenu", scene: "MainMenu", game => game.Wait(2)),
    ];
}
