/*
 * Spawns the enemies side by side in a grid and pictures them all in the same act. Parade does the
 * whole of it: it builds a bare lane with a camera, spawns and initializes the creatures, lets
 * them stand for a second, then gives each the act and waits. That second wait is the moment
 * shown, so it must suit the animation that the act starts. No battle is started, and the
 * creatures get only what Initialize hands them.
 */
using Gorvax.Playtest;

namespace Gorvax.Tools.Shots;

/// <summary>Every creature of the lane side by side, caught at the telling moment of each thing that it does.</summary>
internal sealed class CreatureShots : IShotList
{
    private const int Columns = 8;
    private static readonly Vector2 Cell = new(4.6f, 5.1f);
    /// <summary>
    /// The middle of the first creature's cell. Eight columns 4.6 apart end at -16.1 + 7 * 4.6 =
    /// 16.1, so the rows are centred.
    /// </summary>
    private static readonly Vector2 TopLeft = new(-16.1f, 6.1f);

    public IEnumerable<Shot> Shots =>
    [
        Parade("creatures", 0.1f, enemy => enemy.ToggleTargetedUI(true)),
        Parade("creatures-walking", 0.5f, enemy => enemy.Require<Animator>().Set("Running", true)),
        Parade("creatures-charging", 0.4f, enemy => enemy.Require<Animator>().Set("charge", true)),
        Parade("creatures-winding-up", 0.2f, enemy => enemy.PlayAnimation("sword_slash")),
        Parade("creatures-striking", 0.33f, enemy => enemy.PlayAnimation("sword_slash")),
        Parade("creatures-shooting", 0.33f, enemy => enemy.PlayAnimation("pea_shot")),
        Parade("creatures-hurt", 0.1f, enemy => enemy.SimpleDamage(20)),
        Parade("creatures-dying", 0.52f, enemy => enemy.SimpleDamage(enemy.maxHealth)),
        Parade("creatures-afflicted", 0.3f, Afflict),
    ];

    private static Shot Parade(string name, float seconds, Action<Enemy> act) => new(name, new GameSetup(), game =>
    {
        var lane = SceneObject.Create("Lane").Add<EnemyManager>();
        lane.Object.Add<Camera>().Background = new Color(0.3f, 0.22f, 0.42f);
        // Takes only enemies that have both an info sprite and a health bar. Their place in the
        // filtered list sets their cell, so those left out leave no holes.
        var creatures = game.Runtime.Content.All<Template>("enemies")
            .Where(template => template.Get<Enemy>() is { DefaultInfoSprite: not null, HealthBarObj: not null })
            .Select((template, i) => template.SpawnAt(PlaceOf(i)).Require<Enemy>())
            .ToList();
        foreach (var enemy in creatures)
        {
            enemy.Initialize(
                game.Asset<StatusEffectData>("StatusEffectData"), lane, game.Asset<RelicManager>("RelicManager"));
            lane.Enemies.Add(enemy);
        }

        game.Wait(1);
        // All act in the same instant, so one wait catches them at the same point.
        creatures.ForEach(act);
        game.Wait(seconds);
    });

    /// <summary>
    /// The division drops the fraction, so indices 0 to 7 give row 0 and 8 to 15 give row -1, which
    /// is lower. Index 9 lands at (-11.5, 1).
    /// </summary>
    private static Vector3 PlaceOf(int index) =>
        (TopLeft + Cell * new Vector2(index % Columns, -index / Columns)).WithZ();

    /// <summary>
    /// Puts several effects on one creature, so that a single picture shows them together.
    /// </summary>
    private static void Afflict(Enemy enemy)
    {
        enemy.ApplyStatusEffect(new StatusEffect(StatusEffectType.Thorned, 2));
        enemy.AddDamageBuff(1);
        enemy.PlayThornedAnimation();
        enemy.Heal(15);
    }
}
