namespace Gorvax;

/// <summary>Lets the buttons of a window close it.</summary>
public sealed class UIControlsSelf : Component
{
    public void Close() => Object.SetActive(false);
}
