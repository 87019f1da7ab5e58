namespace Gorvax.Playtest.Autoplay;

/// <summary>Writes down the battles of one boot of the game, as they are played.</summary>
internal sealed class BattleDiary
{
    private readonly Driver _game;
    private readonly List<BattleRecord> _records;
    private BattleController? _battle;
    private BattleRecord? _open;

    public BattleDiary(Driver game, List<BattleRecord> records)
    {
        (_game, _records) = (game, records);

        // The next boot clears these.
        PachinkoBall.OnShotFired += _ => NoteShot();
        BattleController.OnReloadStarted += () => _open?.Turns += 1;
        Enemy.OnEnemyDamaged += (_, damage) => NoteDamage(damage);
    }

    private float Health => _game.Asset<FloatVariable>("PlayerHealth").Value;

    /// <summary>Call it every frame. A battle that is never decided is left out.</summary>
    public void Watch()
    {
        if (_open is not null)
        {
            _open.Outcome = _battle!.Outcome;

            // The victory over a boss heals the hero at once.
            if (_open.Outcome != BattleOutcome.Won)
            {
                _open.HealthLost = _open.Health - Health;
            }

            if (_open.Outcome != BattleOutcome.Undecided)
            {
                _records.Add(_open);
                _open = null;
            }
        }
        else if (BattleController.BattleActive && !_battle.Exists() && StaticGameData.dataToLoad is MapDataBattle room)
        {
            var relics = _game.Asset<RelicManager>("RelicManager").OwnedRelics.Select(relic => relic.effect);
            _battle = Stage.Find<BattleController>();
            _open = new BattleRecord(
                room.Name, StaticGameData.activeMapScene, room.grantedRelicRarity, Health, [.. relics]);
        }
    }

    private void NoteShot()
    {
        if (_open is not null && _battle?.pachinkoBall?.Get<Attack>() is { } orb)
        {
            _open.Turns++;
            _open.Shots.Add(new ShotRecord(orb.locNameString, orb.Level, 0));
        }
    }

    private void NoteDamage(float damage)
    {
        if (_open?.Shots is [.., var last] shots)
        {
            shots[^1] = last with { Damage = last.Damage + damage };
        }
    }
}
