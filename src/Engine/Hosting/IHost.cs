namespace Gorvax.Engine.Hosting;

/// <summary>What the engine needs from the outside: a window and devices, or a stand-in for them.</summary>
public interface IHost
{
    /// <summary>Hands over the device events that have come since the last frame.</summary>
    void ReadInput();

    /// <summary>Shows the frame, if there is anyone to show it to.</summary>
    void Draw();
}
