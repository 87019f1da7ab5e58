namespace Gorvax;

/// <summary>A board outside battle: it hands the player navigation orbs, and leaves for the next scene.</summary>
public abstract class RoomBoard : Component
{
    private const string FirstMap = "ForestMap";

    [Content] private RelicManager _relicManager = null!;
    [Content] private Template _navigationOrb = null!;
    [Content] private Transform _ballStartTransform = null!;
    [Content] private float _fadeTime = 0.65f;
    [Content] private Sound? _roadChosenSound;

    private PachinkoBall? _ball;
    private string? _selectedScene;

    /// <summary>The curtain has begun to fall.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The orb that waits for the player's shot, if one does.</summary>
    public PachinkoBall? AimingBall => _ball.Exists() && _ball.IsRunning && _ball.IsAiming() ? _ball : null;

    protected PachinkoBall? Ball => _ball;

    protected RelicManager Relics => _relicManager;

    protected float FadeTime => _fadeTime;

    /// <summary>Whether an orb that leaves play now is to be replaced.</summary>
    protected abstract bool AwaitsHit { get; }

    protected abstract string MissingCurtainWarning { get; }

    /// <summary>Brings the view down to the board. Nothing may pause the game or borrow the camera meanwhile.</summary>
    public static IEnumerator<Wait> LowerCamera(float seconds)
    {
        var camera = Camera.Main!.Transform;
        camera.MoveYTo(0, seconds).Ease(Ease.InOutSine);
        while (camera.IsTweening())
        {
            // Every frame, because a curtain that finishes rising lifts the block.
            PauseMenu.PauseBlock = true;
            yield return Wait.NextFrame;
        }

        PauseMenu.PauseBlock = false;
    }

    /// <param name="selectedScene">The map, if none is given.</param>
    /// <param name="fadeTime">The usual time, unless it is above 0.</param>
    public void FadeAndLoad(string? selectedScene = null, float fadeTime = -1)
    {
        (_selectedScene, IsLeaving) = (selectedScene, true);
        if (Curtain.IsInScene)
        {
            Run(LowerCurtainAndLoad(fadeTime > 0 ? fadeTime : _fadeTime));
        }
        else
        {
            Log.Warning(MissingCurtainWarning);
            LoadSelectedScene();
        }
    }

    public void LoadSelectedScene()
    {
        PauseMenu.PauseBlock = false;
        var scene = _selectedScene ?? StaticGameData.activeMapScene;
        if (scene.Length == 0)
        {
            Log.Warning("No active map set in treasure/scenario room!");
            scene = FirstMap;
        }

        Stage.Load(scene);
    }

    protected void TakeRoad(bool rightmost)
    {
        var roads = StaticGameData.currentNode?.ChildNodes.Length ?? 1;
        StaticGameData.chosenNextNodeIndex = rightmost ? roads - 1 : 0;
        Get<SoundSource>()?.PlayOnce(_roadChosenSound);
        FadeAndLoad();
    }

    protected override void OnEnable() => PachinkoBall.OnPachinkoBallDestroyed += ReplaceLostOrb;

    protected override void OnDisable() => PachinkoBall.OnPachinkoBallDestroyed -= ReplaceLostOrb;

    protected void CreateOrb(Vector2 aim = default)
    {
        _ball?.Object.Destroy();
        _ball = _navigationOrb.Root.CopyAt(_ballStartTransform.Position).Require<PachinkoBall>();
        _ball.Init(_relicManager, aim, Stage.Find<PredictionManager>(), playerStatusEffectController: null);
    }

    protected virtual void ReadyOrb()
    {
        _ball?.Arm();
        _ball?.Require<TrajectorySimulation>().Enabled = true;
    }

    /// <summary>Where the orb that replaces a lost one points at first.</summary>
    protected virtual Vector2 AimAfter(PachinkoBall lost) => Vector2.Zero;

    private void ReplaceLostOrb()
    {
        if (AwaitsHit && _ball is { available: false })
        {
            CreateOrb(AimAfter(_ball));
            ReadyOrb();
        }
    }

    private IEnumerator<Wait> LowerCurtainAndLoad(float seconds)
    {
        yield return Wait.For(Curtain.Lower(seconds));
        LoadSelectedScene();
    }
}
