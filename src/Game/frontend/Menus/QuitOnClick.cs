namespace Gorvax;

/// <summary>Lets a button close the game.</summary>
public sealed class QuitOnClick : Component
{
    public void Quit() => App.Quit();
}
