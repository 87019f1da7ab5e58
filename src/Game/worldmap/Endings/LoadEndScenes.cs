namespace Gorvax;

/// <summary>Leads on from a room that has ended the run.</summary>
public sealed class LoadEndScenes : Component
{
    public string LoseScene = "";

    public void LoadLoseScene()
    {
        Tweens.KillAll();
        Stage.Load(LoseScene);
    }
}
