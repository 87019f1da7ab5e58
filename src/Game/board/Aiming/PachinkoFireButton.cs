namespace Gorvax.Board;

/// <summary>The on-screen button that launches the ball where firing needs a confirmation.</summary>
public sealed class PachinkoFireButton : Component
{
    public static event Action? OnFireButtonPressed;

    public void FireButton() => OnFireButtonPressed?.Invoke();
}
