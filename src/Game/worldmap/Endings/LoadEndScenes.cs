using Gorvax.Worldmap;

namespace Gorvax;

/// <summary>Leads on from a room that has been won or lost.</summary>
public sealed class LoadEndScenes : Component
{
    public const string FinalWinScene = "FinalWinScene";

    public string LoseScene = "LoseScene";

    /// <summary>A battle that was started on its own has no map to go back to, and is played again.</summary>
    public void LoadWinScene()
    {
        Tweens.KillAll();
        if (MapController.instance.Exists())
        {
            MapController.instance.ProceedAfterBattle();
        }
        else
        {
            Stage.Load(Stage.Active.Name);
        }
    }

    public void LoadLoseScene()
    {
        Tweens.KillAll();
        Stage.Load(LoseScene);
    }
}
