namespace Gorvax.Battle.PegBehaviour;

/// <summary>Scatters pegs over a rectangle round its object, and may scatter them anew after every turn.</summary>
public sealed class RandomPegField : LatePegGenerator
{
    private const int MostRetries = 10;

    public Vector2 size;
    public Template[] pegPrefabs = [];

    /// <summary>
    /// Rising thresholds from 0 to 1. A place takes the first template whose threshold a roll stays within.
    /// </summary>
    public float[] pegTypeSpawnRatio = [];

    /// <summary>The least distance between two pegs.</summary>
    public float spawnObjectRadius = 0.5f;
    public int samplesBeforeRejection = 25;
    public bool moveEveryTurn;
    public int moveObjectsRetrySampleBoost = 5;
    public float moveTransformTime = 0.2f;

    private int _travelling;

    private Vector2 BottomLeft => Transform.Point - size / 2;

    /// <summary>Random places in the field, counted from its bottom left corner.</summary>
    public List<Vector2> FindSpawnPoints() => PoissonDisc.Scatter(size, spawnObjectRadius, samplesBeforeRejection);

    public void TurnComplete()
    {
        if (isDummy || !moveEveryTurn)
        {
            return;
        }

        foreach (var (peg, point) in _pegs.Zip(FindRoomForAll()))
        {
            peg.Transform.ScaleTo(0, moveTransformTime).OnComplete(() =>
            {
                peg.Transform.Point = BottomLeft + point;
                peg.Transform.ScaleTo(1, moveTransformTime).OnComplete(CountArrival);
            });
            _travelling++;
        }
    }

    protected override void Check(ContentCheck check)
    {
        if (pegPrefabs.Length == 0 || pegPrefabs.Length != pegTypeSpawnRatio.Length)
        {
            check.Error("A field needs some templates, and one threshold for each.");
        }

        if (size.X <= 0 || size.Y <= 0 || spawnObjectRadius <= 0)
        {
            check.Error("A field needs a size, and a distance between its pegs.");
        }
    }

    protected override void OnEnable() => BattleController.OnTurnComplete += TurnComplete;

    protected override void OnDisable() => BattleController.OnTurnComplete -= TurnComplete;

    protected override void CreatePegs()
    {
        foreach (var point in FindSpawnPoints())
        {
            var roll = Rng.Value;
            var index = Array.FindIndex(pegTypeSpawnRatio, ratio => ratio >= roll);
            if (pegPrefabs.ElementAtOrDefault(index) is { } template)
            {
                _pegs.Add(template.SpawnAt((BottomLeft + point).WithZ(), parent: Object.Parent).Require<Peg>());
            }
        }
    }

    // The pegs may never fit again. Those for which there is no new place stay where they are.
    private List<Vector2> FindRoomForAll()
    {
        var best = FindSpawnPoints();
        for (var retry = 0; retry < MostRetries && best.Count < _pegs.Count; retry++)
        {
            samplesBeforeRejection += moveObjectsRetrySampleBoost;
            Log.Info($"Retry Shuffle on RandomPegField. Current Samples: {samplesBeforeRejection}");
            best = FindSpawnPoints() is var points && points.Count > best.Count ? points : best;
        }

        return best;
    }

    // Only when the last peg has its full size again, or the aim line would be worked out among shrunken ones.
    private void CountArrival()
    {
        if (--_travelling == 0)
        {
            PredictionManager.RequestSimulationPegboardUpdate();
        }
    }
}
