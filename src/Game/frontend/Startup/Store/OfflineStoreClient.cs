namespace Gorvax.StorePlatform;

/// <summary>The store client of this build, which reaches no store and so can sign nobody in.</summary>
public sealed class OfflineStoreClient : IStoreClient
{
    private bool _hasCredentials;
    private StorePlatformManager.AuthenticationListener? _waiting;

    public void Initialize(string clientId, string clientSecret) => _hasCredentials = clientId.Length > 0;

    // A game that was given no credentials expects no sign-in, and needs no warning that it failed.
    public void SignIn(StorePlatformManager.AuthenticationListener listener) =>
        _waiting = _hasCredentials ? listener : null;

    public void ProcessData()
    {
        _waiting?.OnAuthFailure("this build is offline");
        _waiting = null;
    }

    public void ShowWebPage(string url) => throw new StoreException("There is no overlay.");

    public void Shutdown() => _waiting = null;
}
