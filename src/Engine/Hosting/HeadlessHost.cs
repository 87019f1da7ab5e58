namespace Gorvax.Engine.Hosting;

/// <summary>Runs the real game with no window, for tests and tools.</summary>
public sealed class HeadlessHost : IHost
{
    public void ReadInput()
    {
    }

    public void Draw()
    {
    }
}
