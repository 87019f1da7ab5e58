namespace Gorvax.Engine.Hosting;

/// <summary>Runs the real game with no window, for tests and tools.</summary>
public sealed class HeadlessHost : IHost
{
    /// <summary>Raised when a real host would draw, for a tool that does want the picture.</summary>
    public event Action? Drawing;

    public IWindow Window { get; } = new HeadlessWindow();

    public List<Uri> OpenedPages { get; } = [];

    public bool WasAskedToQuit { get; private set; }

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    public void Quit() => WasAskedToQuit = true;

    public void ReadInput()
    {
    }

    public void Draw() => Drawing?.Invoke();
}
