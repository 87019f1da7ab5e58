using Gorvax.Worldmap;

namespace Gorvax;

/// <summary>
/// Puts everything that a run shares into its starting shape, and offers a relic if the last run reached a boss.
/// A continued run comes through here too, and the map then lays the save over it.
/// </summary>
public sealed class GameInit : Component
{
    /// <summary>The preference that counts the boss rooms entered since a run last fell short of one.</summary>
    public const string BOSS_STREAK_PREF_STRING = "ReachedBossStreak";

    private const int RelicsOffered = 3;

    /// <summary>Offers the relics without a streak, in debug builds.</summary>
    public bool debugGrantRelic;

    public FloatVariable? playerHealth;
    public FloatVariable? maxPlayerHealth;
    public LoadMapData LoadData = null!;

    [Content] private ZavivovodManager _zavivovodManager = null!;
    [Content] private DeckData _initialDeck = null!;
    [Content] private DeckManager _deckManager = null!;
    [Content] private RelicManager _relicManager = null!;
    [Content] private WidgetGroup _chooseRelicCanvas = null!;
    [Content] private RelicIcon[] _chooseRelicIcons = [];
    [Content] private float _chooseRelicCanvasFadeInTime = 2;
    [Content] private float _chooseRelicCanvasFadeOutTime = 1;

    private Relic[] _chosenRelics = [];
    private bool _relicsAvailable = true;

    public void ChooseRelic(int chosenIndex)
    {
        if (_relicsAvailable)
        {
            _relicManager.AddRelic(_chosenRelics[chosenIndex]);
            SkipRelic();
        }
    }

    public void SkipRelic()
    {
        RelicIcon.HideTooltip?.Invoke(false);
        _relicsAvailable = false;
        _chooseRelicCanvas.Interactable = false;
        _chooseRelicCanvas.KillTweens();
        _chooseRelicCanvas.FadeTo(0, _chooseRelicCanvasFadeOutTime).OnComplete(LoadMapScene);
    }

    /// <summary>Loads the chosen act, or the first if a save names one that the game does not have.</summary>
    public void LoadMapScene()
    {
        var scene = LoadData.SceneToLoad;
        var isMap = MapController.IsMapScene(scene) && Stage.SceneNames.Contains(scene);
        if (!isMap && scene.Length > 0)
        {
            Log.Error($"There is no map named '{scene}'. Starting from the first act...");
        }

        Stage.Load(isMap ? scene : LoadData.NewGameScene);
    }

    protected override void OnStart()
    {
        ResetRun();
        var relicBar = Stage.FindWithTag(PersistentUI.Tag)?.Get<WidgetGroup>();
        var hasEarnedRelic = Preferences.GetInt(BOSS_STREAK_PREF_STRING) > 0 || (App.IsDebugBuild && debugGrantRelic);
        if (LoadData.NewGame && hasEarnedRelic)
        {
            relicBar?.FadeTo(1, _chooseRelicCanvasFadeInTime).From(0);
            OfferRelics();
        }
        else
        {
            relicBar?.Alpha = 1;
            LoadMapScene();
        }
    }

    private void ResetRun()
    {
        playerHealth?.Reset();
        maxPlayerHealth?.Reset();
        _deckManager.InstantiateDeck(_initialDeck.Balls);
        _relicManager.Reset();
        for (var i = 0; i < _zavivovodManager.AdditionalStarterStones(); i++)
        {
            _deckManager.AddOrbToDeck(_zavivovodManager.stonePrefab!);
        }

        PopulateSuggestionOrbs.ShouldForceNewOrb = true;
        ForgetLastRun();
    }

    /// <summary>A run can end anywhere, with a tunnel half taken or a chest promised and never opened.</summary>
    private static void ForgetLastRun()
    {
        StaticGameData.hasReachedBoss = false;
        StaticGameData.specificNodeOverride = null;
        StaticGameData.relicRarityOverride = RelicRarity.NONE;
        StaticGameData.chosenNextNodeIndex = 0;
        StaticGameData.loadNextSceneIndex = -1;
        ChestScenarioController.rareChestRequested = false;
        ChestScenarioController.isBonusChest = false;
    }

    private void OfferRelics()
    {
        _chooseRelicCanvas.Object.SetActive(true);
        _chooseRelicCanvas.FadeTo(1, _chooseRelicCanvasFadeInTime);
        _chosenRelics = _relicManager.GetMultipleRelicsOfRarity(RelicsOffered, RelicRarity.COMMON);
        foreach (var (icon, relic) in _chooseRelicIcons.Zip(_chosenRelics))
        {
            icon.SetRelic(relic);
        }
    }
}
