using Gorvax.Saving;
using Gorvax.Worldmap;

namespace Gorvax;

/// <summary>A button that starts a run or continues the saved one, and leaves the scene behind a fade.</summary>
public sealed class RestartOnClick : Component
{
    private const string RunStartScene = "PostMainMenu";
    private const string ContinueTerm = "Menu/continue_game";
    private const string StartAnewTerm = "Menu/start_new_game_delete_old_data";
    private const string CorruptionTerm = "Menu/save_corrupted";
    private const string KeptCorruptionTerm = "Menu/save_corrupted_kept";
    private const string UnsavableTerm = "Menu/save_folder_unusable";

    /// <summary>Leaves the save alone and loads <see cref="directScene"/>.</summary>
    public bool LoadSceneDirect;

    public string directScene = "DemoScene";

    /// <summary>Loads the next scene on top of this one, and not in its place.</summary>
    public bool additive;

    public bool fade;
    public Image? fadePanel;
    public float fadeTime = 0.6f;
    public LoadMapData LoadMap = null!;

    /// <summary>The scene's first unless set.</summary>
    [Content] private ModalPanel? _modalPanel;

    /// <summary>Spawned if the scene has none.</summary>
    [Content] private Template? _modalPanelPrefab;

    private MapControllerSaveData? _mapControllerSaveData;
    private bool _isLeaving;

    public void ButtonClicked()
    {
        if (LoadSceneDirect)
        {
            HandOver(directScene, isNewGame: true);
            Load();
        }
        else if (_mapControllerSaveData is not null && _modalPanel is not null)
        {
            _modalPanel.Choice(Loc.Get(ContinueTerm), ContinueClicked, ContinueCanceled);
        }
        else
        {
            SetUpNewGameOnLoadMapData();
            Load();
        }
    }

    public void ContinueClicked()
    {
        var scene = _mapControllerSaveData?.SceneName;
        if (scene is null || !Stage.SceneNames.Contains(scene))
        {
            Log.Warning($"The saved run is in an unknown scene, '{scene}'. It goes on from the first map.");
            scene = LoadMap.NewGameScene;
        }

        HandOver(scene, isNewGame: false);
        Load();
    }

    public void ContinueCanceled() => _modalPanel?.Choice(Loc.Get(StartAnewTerm), StartNewGame, SaveModalCanceled);

    public void StartNewGame()
    {
        SaveManager.RequestDelete();
        SetUpNewGameOnLoadMapData();
        Load();
    }

    public void SaveModalCanceled() => ControllerMenuHookup.Focus(Object);

    /// <summary>Moves on, and says nothing about a run.</summary>
    public void LoadNextScene() => Load();

    /// <summary>The run that ended has already had its save deleted.</summary>
    public void StartNewGameFromGameOverScreen()
    {
        SetUpNewGameOnLoadMapData();
        FadeThen(DoLoadGameInit);
    }

    public void StartNewGameFromWinScreen() => StartNewGameFromGameOverScreen();

    public void SetUpNewGameOnLoadMapData() => HandOver(LoadMap.NewGameScene, isNewGame: true);

    public void Load() => FadeThen(DoLoad);

    public void DoLoad()
    {
        Action<string> load = additive ? Stage.Add : Stage.Load;
        load(LoadSceneDirect ? directScene : Stage.SceneNames[Stage.Active.BuildIndex + 1]);
    }

    public void DoLoadGameInit()
    {
        if (LoadSceneDirect)
        {
            DoLoad();
        }
        else
        {
            Stage.Load(RunStartScene);
        }
    }

    protected override void OnCreate()
    {
        _modalPanel ??= Stage.Find<ModalPanel>(includeInactive: true)
            ?? _modalPanelPrefab?.Spawn(Object.GetInParents<Canvas>()?.Object).Get<ModalPanel>();
    }

    protected override void OnEnable() => _mapControllerSaveData = SaveManager.Instance.HasSaveData()
        ? DataSerializer.Load<SaveObjectData>(SaveManager.RunKey) as MapControllerSaveData
        : null;

    protected override void OnStart()
    {
        // A folder that takes no saves is told of first, and a damaged file at the next visit. A screen without a
        // window leaves the folder's notice to the next that has one.
        var detector = SaveManager.SaveFileCorruptionDetector.Instance;
        if (_modalPanel is not null && SaveTrouble.TakeNotice(UnsavableTerm) is { } trouble)
        {
            _modalPanel.Notify(trouble);
        }
        else if (detector.SaveFileHasBeenCorrupted)
        {
            detector.SaveFileHasBeenCorrupted = false;
            Action<string> report = _modalPanel is null ? Log.Warning : text => _modalPanel.Notify(text);
            report(Loc.Get(detector.IsBackedUp ? CorruptionTerm : KeptCorruptionTerm));
        }
    }

    protected override void Check(ContentCheck check)
    {
        string[] terms = [ContinueTerm, StartAnewTerm, CorruptionTerm, KeptCorruptionTerm, UnsavableTerm];
        Array.ForEach([.. terms, .. SaveTrouble.ReasonTerms.Values], check.Term);
        if (fade && fadePanel is null)
        {
            check.Error("a fade needs a fadePanel");
        }
    }

    private void HandOver(string scene, bool isNewGame) =>
        (LoadMap.SceneToLoad, LoadMap.NewGame, LoadMap.ContinueGame) = (scene, isNewGame, !isNewGame);

    private void FadeThen(Action load)
    {
        if (!fade || fadePanel is null)
        {
            load();
        }
        else if (!_isLeaving)
        {
            _isLeaving = true;
            fadePanel.Object.SetActive(true);
            fadePanel.Enabled = true;
            fadePanel.FadeTo(1, fadeTime).From(0).Unscaled().OnComplete(() =>
            {
                Tweens.KillAll();
                load();
            });
        }
    }
}
