namespace Gorvax.StorePlatform;

/// <summary>The client of the store that sold the game. Its trouble is a <see cref="StoreException"/>.</summary>
public interface IStoreClient
{
    void Initialize(string clientId, string clientSecret);

    /// <summary>The listener hears the outcome during a later <see cref="ProcessData"/>.</summary>
    void SignIn(StorePlatformManager.AuthenticationListener listener);

    void ProcessData();

    /// <summary>Shows a page over the game, or throws where there is no overlay.</summary>
    void ShowWebPage(string url);

    void Shutdown();
}
