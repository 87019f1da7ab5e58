using Gorvax.Worldmap;

namespace Gorvax;

/// <summary>The screen after an act. It leads on if the build has another act, and otherwise ends the run.</summary>
public sealed class DemoEndingManager : Component
{
    public SceneObject? DemoCanvas;
    public SceneObject? ReleaseCanvas;

    private static int NextScene => Stage.Active.BuildIndex + 1;

    public void LoadNextAct() => Stage.Load(NextScene);

    protected override void OnEnable()
    {
        var goesOn = MapController.IsMapScene(Stage.SceneNames.ElementAtOrDefault(NextScene) ?? "");
        DemoCanvas?.SetActive(!goesOn);
        ReleaseCanvas?.SetActive(goesOn);
        if (!goesOn)
        {
            SaveManager.RequestDelete();
        }
    }
}
