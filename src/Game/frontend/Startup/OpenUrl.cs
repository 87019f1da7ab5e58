using Gorvax.StorePlatform;

namespace Gorvax;

/// <summary>A link to a web page. It hides itself unless it has an http or https address.</summary>
public sealed class OpenUrl : Component
{
    public string url = "";

    private bool HasAddress =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Shows the page in the store's overlay or, failing that, in the browser.</summary>
    public void Open()
    {
        if (!HasAddress)
        {
            return;
        }

        try
        {
            StorePlatformManager.Instance.Client.ShowWebPage(url);
        }
        catch (StoreException)
        {
            App.OpenUrl(url);
        }
    }

    protected override void OnCreate()
    {
        if (!HasAddress)
        {
            Object.SetActive(false);
        }
    }
}
