/*
 * Holds one store client in a component that outlives scene changes. The first instance to be
 * created claims the static singleton, initialises the client and asks for a sign-in, and every
 * later one destroys itself. The outcome comes back through the listener while OnFrame pumps the
 * client, and the user's ID is kept in a static field that the listener writes. Store exceptions
 * during setup are logged, and the game carries on.
 */
using Gorvax.Achievements;

namespace Gorvax.StorePlatform;

/// <summary>Keeps the store's client running for the life of the application.</summary>
public sealed class StorePlatformManager : Component
{
    private static StorePlatformManager? singleton;
    private static string? myStoreUserID;

    [Content] private string _clientID = "";
    [Content] private string _clientSecret = "";

    private bool _isInitialized;
    private AuthenticationListener? _authListener;

    /// <summary>
    /// The getter stores nothing itself: it relies on the new component's OnCreate to fill the
    /// singleton.
    /// </summary>
    public static StorePlatformManager Instance =>
        singleton ?? SceneObject.Create(nameof(StorePlatformManager)).Add<StorePlatformManager>();

    /// <summary>None until a sign-in has succeeded.</summary>
    public string? MyStoreUserID => myStoreUserID;

    public IStoreClient Client { get; set; } = new OfflineStoreClient();

    public static bool IsInitialized() => singleton is { _isInitialized: true };

    protected override void OnCreate()
    {
        if (singleton is not null)
        {
            // A duplicate leaves before Init, so its _isInitialized stays false and its listener
            // null. Its own OnDestroy therefore neither shuts a client down nor clears the
            // signed-in user.
            Object.Destroy();
            return;
        }

        singleton = this;
        Stage.Keep(Object);
        Init();
        SignInStore();
    }

    protected override void OnFrame()
    {
        if (_isInitialized)
        {
            // The listener hears nothing without this call, because the client reports outcomes
            // only from here.
            Client.ProcessData();
        }
    }

    protected override void OnDestroy()
    {
        singleton = singleton == this ? null : singleton;
        Listener.Dispose(ref _authListener);
        if (_isInitialized)
        {
            Client.Shutdown();
        }
    }

    private void Init()
    {
        try
        {
            Client.Initialize(_clientID, _clientSecret);
            _isInitialized = true;
            Log.Info("The store client is initialised.");
        }
        catch (StoreException exception)
        {
            Log.Error($"The store client could not be initialised. {exception.Message}");
        }
    }

    private void SignInStore()
    {
        try
        {
            // Kept in a field because the answer comes in a later frame, and OnDestroy needs the
            // same listener to dispose of it.
            Listener.Create(ref _authListener);
            Client.SignIn(_authListener);
        }
        catch (StoreException exception)
        {
            Log.Warning($"Could not sign in to the store. {exception.Message}");
        }
    }

    /// <summary>Hears how a sign-in went. The game needs none, so a failure is only noted.</summary>
    public sealed class AuthenticationListener : IDisposable
    {
        public void OnAuthSuccess(string userId)
        {
            myStoreUserID = userId;
            Log.Info($"Successfully signed in as user {userId}");
        }

        public void OnAuthFailure(string reason) => Log.Warning($"Could not sign in to the store: {reason}.");

        public void OnAuthLost()
        {
            myStoreUserID = null;
            Log.Warning("The sign-in to the store was lost.");
        }

        /// <summary>
        /// The ID is static and would otherwise outlive the manager whose sign-in set it.
        /// </summary>
        public void Dispose() => myStoreUserID = null;
    }
}
