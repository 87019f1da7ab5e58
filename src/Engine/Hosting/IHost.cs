namespace Gorvax.Engine.Hosting;

/// <summary>What the engine needs from the outside: a window and devices, or a stand-in for them.</summary>
public interface IHost
{
    IWindow Window { get; }

    /// <summary>Hands over the device events that have come since the last frame.</summary>
    void ReadInput();

    /// <summary>Shows the frame, if there is anyone to show it to.</summary>
    void Draw();

    /// <summary>Shows a web page in the player's browser.</summary>
    void OpenWebPage(Uri address);

    /// <summary>Ends the application after this frame.</summary>
    void Quit();
}
