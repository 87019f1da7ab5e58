namespace Gorvax.Battle.PegBehaviour;

/// <summary>At the end of a turn, may vanish and come back in the other of its two places.</summary>
public sealed class PegTeleport : PegMover
{
    /// <summary>The chance of moving, from 0 to 1.</summary>
    public float percentMovement = 0.5f;
    public float disappearTime = 0.35f;

    /// <summary>The scale to vanish to: [0, 1] folds sideways, [1, 0] folds flat and [0, 0] shrinks.</summary>
    public Vector2 disappearVector;
    public Vector2 teleportOffset;

    private Vector2 _initialPos;
    private Vector2 _initialScale;
    private bool _atInitial = true;

    public void StartTeleport()
    {
        if (IsDummy || Rng.Value >= percentMovement)
        {
            return;
        }

        var target = _atInitial ? _initialPos + teleportOffset : _initialPos;
        _atInitial = !_atInitial;
        Transform.ScaleTo(disappearVector, disappearTime).OnComplete(() =>
        {
            Transform.LocalPosition = target.WithZ();
            Transform.ScaleTo(_initialScale, disappearTime);
        });
    }

    protected override void OnCreate() =>
        (_initialPos, _initialScale) = (Transform.LocalPosition.XY(), Transform.LocalScale);

    protected override void OnEnable() => BattleController.OnTurnComplete += StartTeleport;

    protected override void OnDisable() => BattleController.OnTurnComplete -= StartTeleport;
}
