/*
 * Counts the bombs that a shot sets off and throws them as one volley. FollowBombs has to be
 * called repeatedly: the first call starts ThrowAllBombs, and later ones wait until the counts are
 * 0 and the enemies are still, then advance the battle. The throw waits for NoteLobPoint, and each
 * landing comes back through OnBombDeath, which lowers a count and blasts the lane. The damage is
 * worked out at each landing, with the relics asked anew.
 */
using Gorvax.Battle.Attacks;
using Gorvax.Relics;

namespace Gorvax;

// Throwing the bombs that a shot has set off.
public sealed partial class BattleController
{
    /// <summary>
    /// Each change is added to the base damage, so the order of the rows does not matter.
    /// </summary>
    private static readonly (RelicEffect Effect, float Change)[] BombDamageRelics =
    [
        (RelicEffect.ADDITIONAL_BOMB_DAMAGE, RelicManager.ADDITIONAL_BOMB_DAMAGE),
        (RelicEffect.ADDITIONAL_BOMB_DAMAGE2, RelicManager.ADDITIONAL_BOMB_DAMAGE2),
        (RelicEffect.PEG_TO_BOMB, RelicManager.PEG_TO_BOMB_DAMAGE_REDUCTION),
        (RelicEffect.BOMBS_RESPAWN, RelicManager.BOMBS_RESPAWN_DAMAGE_REDUCTION),
    ];

    public float BombScreenshakeMod = 0.8f;

    [Content] private Template _tossableBombPrefab = null!;
    [Content] private Template _tossableRiggedBombPrefab = null!;
    [Content] private float _baseBombDamage = 50;
    [Content] private float _baseRiggedBombDamage = 150;
    [Content] private float _riggedBombSelfDamage = 4;

    // Bombs that have been set off and have not landed yet.
    private int _bombCount;
    private int _riggedBombCount;
    private bool _throwingBombs;
    private bool _hasReachedLobPoint;

    /// <summary>What one bomb deals. Asking counts as a use of the bomb relics.</summary>
    public float BombDamage => ApplyBombRelics(_baseBombDamage, rigged: false);

    /// <inheritdoc cref="BombDamage"/>
    public float RiggedBombDamage => ApplyBombRelics(_baseRiggedBombDamage, rigged: true);

    private bool HasBombsToLand => _bombCount > 0 || _riggedBombCount > 0;

    private float ApplyBombRelics(float baseDamage, bool rigged)
    {
        var damage = baseDamage;
        foreach (var (effect, change) in BombDamageRelics)
        {
            damage += _relicManager.AttemptUseRelic(effect) ? change : 0;
        }

        if (rigged && _relicManager.AttemptUseRelic(RelicEffect.ALL_BOMBS_RIGGED))
        {
            // Doubling comes after the additions, so they are doubled as well: 150 with a change
            // of 10 gives 320.
            damage *= 2;
        }

        return Math.Max(damage, 0);
    }

    private void CheckRelicsForStartingBombCount()
    {
        var hasExtra = _relicManager.AttemptUseRelic(RelicEffect.ADDITIONAL_STARTING_BOMBS);
        var (ordinary, rigged) = (hasExtra ? RelicManager.ADDITIONAL_BOMB_AMOUNT : 0, 0);
        if (_relicManager.AttemptUseRelic(RelicEffect.DOUBLE_BOMBS_ON_MAP))
        {
            // The bombs on the board and the extra ones both double. With 5 present, 2 of them
            // rigged, and an extra amount of 3, this asks for 2 rigged and 2 x 3 + 3 = 9 ordinary,
            // which makes 12 ordinary instead of 6.
            var present = Object.GetAllInChildren<Bomb>();
            rigged = present.Count(static bomb => bomb.isRigged);
            ordinary = (2 * ordinary) + present.Count - rigged;
        }

        if (ordinary > 0)
        {
            pegManager.ConvertPegsToBombs(ordinary, rigged: false);
        }

        if (rigged > 0)
        {
            pegManager.ConvertPegsToBombs(rigged, rigged: true);
        }
    }

    /// <summary>
    /// The conditional ref increments the chosen field itself, not a copy.
    /// </summary>
    private void CountBomb(bool rigged) => (rigged ? ref _riggedBombCount : ref _bombCount)++;

    private void FollowBombs()
    {
        if (!_throwingBombs)
        {
            _throwingBombs = true;
            Run(ThrowAllBombs());
        }
        else if (!HasBombsToLand && !_enemyManager.EnemiesAnimating())
        {
            // Clearing the flag lets a later volley start. An empty lane leads to spawning, and
            // _spawningFromBomb records that bombs were the cause.
            _throwingBombs = false;
            _spawningFromBomb = _enemyManager.Enemies.Count == 0;
            Advance(_spawningFromBomb ? BattleState.SHOULD_SPAWN : BattleState.AWAITING_SHOT_COMPLETION);
        }
    }

    private IEnumerator<Wait> ThrowAllBombs()
    {
        _hasReachedLobPoint = false;
        OnBombThrown?.Invoke();
        yield return Wait.Until(() => _hasReachedLobPoint);

        // The first bombs of a long volley land, and lower the counts, before the last have left.
        var (ordinary, total) = (_bombCount, _bombCount + _riggedBombCount);
        // Ordinary bombs leave first, one a frame: with 2 ordinary and 1 rigged, indexes 0 and 1
        // are ordinary and 2 is rigged. A decided battle stops the volley.
        for (var thrown = 0; thrown < total && !_isDecided; thrown++)
        {
            DoBombThrow(rigged: thrown >= ordinary);
            yield return Wait.NextFrame;
        }

        pegManager.BombsThrown();
    }

    private void NoteLobPoint() => _hasReachedLobPoint = true;

    private void DoBombThrow(bool rigged)
    {
        var bomb = (rigged ? _tossableRiggedBombPrefab : _tossableBombPrefab).SpawnAt(AttackOrigin).Require<BombLob>();
        bomb.Shoot(_gorvaxAnimationController.EatenBySlimeBoss);
        bomb.OnBombTossComplete += OnBombDeath;
    }

    private void OnBombDeath(BombLob bomb)
    {
        // The count is lowered even in a decided battle, so that it still matches the bombs in the
        // air.
        bomb.OnBombTossComplete -= OnBombDeath;
        (bomb.isRigged ? ref _riggedBombCount : ref _bombCount)--;
        if (_isDecided)
        {
            return;
        }

        BlastLane(bomb.isRigged ? RiggedBombDamage : BombDamage);
        if (bomb.isRigged)
        {
            _playerHealthController.Damage(_riggedBombSelfDamage);
        }
    }

    private void BlastLane(float damage)
    {
        // The copy keeps the loop valid if a death changes the list.
        var enemies = _enemyManager.Enemies.ToArray();
        var audioScale = 1f / Math.Max(enemies.Length, 1);
        foreach (var enemy in enemies)
        {
            enemy.Damage(damage, false, audioScale, 1);
            (enemy as ShieldEnemy)?.shield?.Damage(damage, false, audioScale, 1);
        }

        // The shake follows the ordinary base damage, for rigged bombs too: by default 0.8 x 50 x
        // 3 enemies gives 120.
        _screenShaker.BulkDamageScreenShake(BombScreenshakeMod * _baseBombDamage * enemies.Length);
    }
}
