namespace Gorvax;

/// <summary>Hides its object for good once a stored count has passed a threshold.</summary>
public sealed class PreferenceCounterHide : Component
{
    public string playerPrefKey = "StoreVisited";
    public int threshold;

    public void IncrementCount()
    {
        Preferences.Set(playerPrefKey, Preferences.GetInt(playerPrefKey) + 1);
        CheckForDisable();
    }

    protected override void OnStart() => CheckForDisable();

    private void CheckForDisable()
    {
        if (Preferences.GetInt(playerPrefKey) > threshold)
        {
            Object.SetActive(false);
        }
    }
}
