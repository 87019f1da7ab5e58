/*
 * When the enemy teleports back, this picks a spot with no active bomb, revives the spent bomb
 * lying there or spawns a new one, and grows it from nothing. The aim line's board is updated only
 * after the bomb has its full size.
 */
namespace Gorvax.Battle.PegBehaviour;

/// <summary>
/// Sits on a teleporting enemy, and drops a bomb on a free spot of the board each time the enemy retreats.
/// </summary>
public sealed class SpawnBombOnTeleport : Component
{
    public float lerpAnimTime = 0.65f;

    [Content] private Template _bombPrefab = null!;

    private List<PegSpawnPosition> _possibleSpawnPositions = [];

    public void CheckForBombSpawn(int slot)
    {
        var first = Rng.Range(0, _possibleSpawnPositions.Count);
        // A random start, then round the list: with five spots and a start of 3, the order is 3,
        // 4, 0, 1, 2.
        var spot = _possibleSpawnPositions.Skip(first).Concat(_possibleSpawnPositions.Take(first))
            .FirstOrDefault(each => each.Object.GetInChildren<Bomb>() is null);
        if (spot is not null)
        {
            var bomb = PutBombOn(spot.Object).Transform;
            bomb.LocalScale = Vector2.Zero;
            bomb.ScaleTo(1, lerpAnimTime).OnComplete(PredictionManager.RequestSimulationPegboardUpdate);
        }
    }

    protected override void OnStart() =>
        _possibleSpawnPositions = Stage.FindAll<PegSpawnPosition>().FindAll(static spot => !spot.IsOnBoardCopy());

    protected override void OnEnable() => Get<TeleportEnemy>()?.TeleportingBack += CheckForBombSpawn;

    protected override void OnDisable() => Get<TeleportEnemy>()?.TeleportingBack -= CheckForBombSpawn;

    private SceneObject PutBombOn(SceneObject spot)
    {
        if (spot.GetInChildren<Bomb>(includeInactive: true) is { } spent)
        {
            spent.Object.SetActive(true);
            // Turns its collider back on and clears its detonated flag, without which no ball
            // could hit it.
            spent.CompletelyResetBomb();
            return spent.Object;
        }

        var bomb = _bombPrefab.Spawn(spot);
        Peg.OnPegAdded?.Invoke(bomb);
        return bomb;
    }
}
