/*
 * Previews the enemies to come as a queue of pictures behind a mask that rolls open and shut.
 * Initialize sorts the spawns by turn, makes the first pictures and opens the scroll. PopSpawn,
 * which Spawner calls as it brings an enemy in, rolls it shut; FinishPop then removes pictures
 * while they are hidden, adds the next one and opens it again. Arrivals do not shorten the list of
 * spawns: _previewedCount is the index of the next one without a picture.
 */
namespace Gorvax.Battle;

/// <summary>The scroll of enemies still to come. It rolls up to strike off each one that arrives.</summary>
public sealed class EnemyInfoManager : Component
{
    private const string RollUp = "RollUp";
    private const string RollDown = "RollDown";

    private readonly Queue<EnemyInfoElement> _enemyInfoElements = new();

    [Content] private Template _enemyInfoElementPrefab = null!;
    [Content] private Label? _moreUpcomingEnemiesIndicator;
    [Content] private SceneObject _enemyInfoContainer = null!;
    [Content] private Animator _scrollAnim = null!;

    /// <summary>The box whose height, in world units between the two below, shows or hides the pictures.</summary>
    [Content] private Box _mask = null!;
    [Content] private float _maskMinHeight = 1.3f;
    [Content] private float _maskFullHeight = 6.195f;
    [Content] private float _maskHideTime = 0.25f;
    [Content] private float _maskDisplayTime = 0.65f;
    [Content] private int _maxPreviewCount = 10;

    private List<Spawn> _upcomingSpawns = [];
    private int _previewedCount;
    private int _numToPop;

    public void Initialize(WaveGroup[] waveGroups)
    {
        // OrderBy is stable, so enemies due on the same turn keep the order of their groups and
        // entries.
        _upcomingSpawns = [.. waveGroups
            .SelectMany(static group => group.waveData)
            .Select(static entry => new Spawn(entry.turnNumber, entry.spawnData.enemyPrefab.Get<Enemy>()))
            .OrderBy(static spawn => spawn.turnNumber)];
        if (_moreUpcomingEnemiesIndicator is null)
        {
            Log.Error("Missing assignment for MoreUpcomingEnemiesIndicator");
        }

        CreateEnemyImages();
        UpdateMoreUpcomingEnemiesIndicator();
        RevealScroll();
    }

    /// <summary>An enemy has joined the lane.</summary>
    public void PopSpawn()
    {
        // Only the first arrival starts a roll; those that come before it ends are just counted,
        // and FinishPop strikes them off together. It must bring the count back to zero, or no
        // later arrival would start a roll.
        if (_upcomingSpawns.Count > 0 && ++_numToPop == 1)
        {
            Roll(RollUp, _maskMinHeight, _maskHideTime).OnComplete(FinishPop);
        }
    }

    private void FinishPop()
    {
        for (; _numToPop > 0; _numToPop--)
        {
            // Takes the front picture whichever enemy arrived, and does nothing if the queue has
            // run out.
            if (_enemyInfoElements.TryDequeue(out var arrived))
            {
                arrived.Object.Destroy();
            }
        }

        UpdatePreviewAndReveal();
    }

    private void CreateEnemyImages()
    {
        foreach (var spawn in _upcomingSpawns.Take(_maxPreviewCount))
        {
            CreateEnemyInfoElement(spawn);
        }
    }

    private void UpdatePreviewAndReveal()
    {
        if (_previewedCount < _upcomingSpawns.Count)
        {
            CreateEnemyInfoElement(_upcomingSpawns[_previewedCount]);
            UpdateMoreUpcomingEnemiesIndicator();
        }

        RevealScroll();
    }

    private void CreateEnemyInfoElement(Spawn spawn)
    {
        var element = _enemyInfoElementPrefab.Spawn(_enemyInfoContainer).Require<EnemyInfoElement>();
        _enemyInfoElements.Enqueue(element);
        _previewedCount++;
        // An entry without an Enemy still takes its place in the queue, since Spawner pops for it
        // as well.
        if (spawn.enemy is { } enemy)
        {
            element.SetEnemy(enemy);
        }
    }

    private void UpdateMoreUpcomingEnemiesIndicator()
    {
        if (_moreUpcomingEnemiesIndicator is { } counter)
        {
            // With 14 spawns and 10 pictures this gives +4; after one arrival an eleventh is made
            // and it gives +3.
            var remaining = _upcomingSpawns.Count - _previewedCount;
            counter.Text = $"+{remaining}";
            counter.Object.SetActive(remaining > 0);
        }
    }

    private void RevealScroll()
    {
        if (_enemyInfoElements.Count > 0)
        {
            Roll(RollDown, _maskFullHeight, _maskDisplayTime);
        }
    }

    private Tween Roll(string trigger, float height, float seconds)
    {
        _scrollAnim.Trigger(trigger);
        // Ends a roll under way, so that two tweens do not both set the height. The new one starts
        // from the present height, so turning back halfway causes no jump.
        _mask.KillTweens();
        return _mask.TweenValue(
            _mask.Size.Y, height * Sprite.PixelsPerUnit, seconds, y => _mask.Size = _mask.Size with { Y = y });
    }
}
