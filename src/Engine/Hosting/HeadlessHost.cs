namespace Gorvax.Engine.Hosting;

/// <summary>Runs the real game with no window, for tests and tools.</summary>
public sealed class HeadlessHost : IHost
{
    public IWindow Window { get; } = new HeadlessWindow();

    public List<Uri> OpenedPages { get; } = [];

    public bool WasAskedToQuit { get; private set; }

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    public void Quit() => WasAskedToQuit = true;

    public void ReadInput()
    {
    }

    public void Draw()
    {
    }
}
