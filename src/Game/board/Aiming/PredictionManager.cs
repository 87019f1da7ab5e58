namespace Gorvax.Board;

/// <summary>
/// Draws the aim line by replaying the shot, every frame, with a copy of the ball among copies of the pegs in a
/// physics world of their own. It also steps the real world, last of all, so that both see the same forces.
/// </summary>
[RunOrder(1000)]
public sealed class PredictionManager : Component
{
    private const int BounceMarks = 10;

    public Template BounceIndicatorPrefab = null!;

    [Content] private int _baseMaxIterations = 35;
    [Content] private float _additionalBounceOffset = 0.15f;

    private readonly List<IUpdateableBySimulation> _dummyParts = [];
    private LineRenderer _lineRenderer = null!;
    private ObjectPool _bounceIndicatorObjectPool = null!;
    private Scene _predictionScene = null!;
    private RelicManager? _relicManager;
    private SceneObject? _pegLayout;
    private SceneObject? _pegBoard;
    private SceneObject? _fakePegboard;
    private BoardCopy? _dummyPegs;
    private bool _hasStarted;
    private int _maxIterations;
    private int _bounceCount = 1;

    private static event Action? PegboardChanged;

    /// <summary>For a part of the board that has moved or added pegs: the prediction copies the layout again.</summary>
    public static void RequestSimulationPegboardUpdate() => PegboardChanged?.Invoke();

    /// <summary>Called by the board's owner once it has placed the layout and the frame.</summary>
    public void Initialize(SceneObject pegLayout, SceneObject? pegboard, RelicManager? relicManager)
    {
        (_pegLayout, _pegBoard, _relicManager) = (pegLayout, pegboard, relicManager);
        _bounceCount = relicManager?.RelicEffectActive(RelicEffect.LONGER_AIMER) == true ? 2 : 1;
        _maxIterations = _baseMaxIterations * _bounceCount;
        if (_hasStarted)
        {
            CopyFrame();
        }
    }

    public void CopyAllPegs()
    {
        KillAllPegs();
        _dummyPegs = _pegLayout.Exists() ? new BoardCopy(_pegLayout, _predictionScene) : null;
    }

    /// <summary>Replays the shot that <paramref name="force"/> would make of the ball, and shows its path.</summary>
    public void Predict(SceneObject subject, Vector3 currentPosition, Vector2 force)
    {
        HideBounceIndicators();
        _dummyPegs?.Follow();

        var dummy = subject.Copy(
            scene: _predictionScene, prepare: static copy => copy.Require<PachinkoBall>().IsDummy = true);
        dummy.Transform.Position = currentPosition;
        var ball = dummy.Require<PachinkoBall>();
        ball.OnPachinkoBallDummyBounce += CreateBounceIndicator;
        ball.MaxBounceCount = _bounceCount;
        ball.SetRelicManager(_relicManager);
        ball.FireDummy(force);
        Replay(dummy);

        dummy.SetActive(false);
        ball.RestoreSpentPegs();
        dummy.Destroy();
    }

    public void SetLineRendererStatus(bool status)
    {
        _lineRenderer.Enabled = status;
        if (!status)
        {
            _lineRenderer.Points.Clear();
            HideBounceIndicators();
        }
    }

    public void PlayerFired()
    {
        SetLineRendererStatus(false);
        _dummyPegs?.PlayerFired();
    }

    protected override void OnCreate()
    {
        _lineRenderer = Require<LineRenderer>();
        _predictionScene = Stage.CreateScene("Prediction", ownPhysics: true);
        _bounceIndicatorObjectPool = Object.Add<ObjectPool>();
        _bounceIndicatorObjectPool.CreatePool(BounceMarks, BounceIndicatorPrefab);
    }

    protected override void OnEnable() => PegboardChanged += CopyAllPegs;

    protected override void OnDisable() => PegboardChanged -= CopyAllPegs;

    protected override void OnStart()
    {
        _hasStarted = true;
        PhysicsWorld.AutomaticStepping = false;
        CopyFrame();
    }

    protected override void OnPhysicsStep() => PhysicsWorld.Main.Step();

    protected override void OnFrame() => _lineRenderer.Scroll = Clock.Time % 1;

    protected override void OnDestroy() => KillAllPegs();

    private void KillAllPegs()
    {
        _dummyPegs?.Discard();
        _dummyPegs = null;
    }

    private void CopyFrame()
    {
        _fakePegboard?.Destroy();
        if (_pegBoard is not { } frame)
        {
            Log.Warning("AimSim Could not be created, pegboard is null!");
            return;
        }

        _fakePegboard = frame.Copy(scene: _predictionScene, prepare: copy =>
        {
            BoardCopy.PlaceLike(frame, copy);

            // Nothing else may wake: a second row of slots would deal and count its multipliers too.
            foreach (var part in copy.GetAllInChildren<Component>(includeInactive: true))
            {
                if (part is not (PhysicsPart or Destroyer))
                {
                    part.Remove();
                }
            }
        });
    }

    private void Replay(SceneObject dummy)
    {
        var (world, points) = (_predictionScene.Physics, _lineRenderer.Points);
        dummy.CollectInChildren(_dummyParts);
        points.Clear();
        while (points.Count < _maxIterations && dummy.IsActive)
        {
            foreach (var part in _dummyParts)
            {
                part.DoUpdate(world);
            }

            _dummyPegs?.DoUpdate(world);
            points.Add(dummy.Transform.Point);
            world.Step();
        }

        _dummyParts.Clear();
    }

    private void CreateBounceIndicator(Vector2 collisionPoint, Vector2 orbPosition)
    {
        if (_bounceIndicatorObjectPool.GetPooledObject() is { } mark)
        {
            var reach = mark.Transform.LocalScale.X + _additionalBounceOffset;
            mark.Transform.Point = collisionPoint + (orbPosition - collisionPoint) * reach;
            mark.SetActive(true);
        }
    }

    private void HideBounceIndicators() =>
        _bounceIndicatorObjectPool.PooledObjects.ForEach(static mark => mark.SetActive(false));
}
