namespace Gorvax;

/// <summary>
/// Sits on a boss that swallows the hero when it touches him, and lets him go when it dies. Until then it moves the
/// launcher every turn; from inside, he shoots from one fixed place.
/// </summary>
public sealed class SlimeBoss : Component, ITriggerListener
{
    private const string Eaten = "eaten";
    private const float ReleaseDelay = 0.3f;

    /// <summary>How opaque its backing stays with the hero inside.</summary>
    private const float FullCoreAlpha = 0.1f;

    /// <summary>Where the launcher goes, in turn, while the hero is free.</summary>
    public Vector2[] regularAimPositions = [];

    public Vector2 eatenAimPosition;
    public float playerEatTime = 0.6f;

    /// <summary>From where the hero stood to where he floats.</summary>
    public Vector3 playerOffset = new(0.8f, 1.2f, 0);

    /// <summary>The degrees by which he tilts as he floats.</summary>
    public float playerRotation = 25;

    private BattleController _battleController = null!;
    private SceneObject? _swallowed;
    private int _lastRegularPositionIndex = -1;
    private float _originalY;

    public void OnTriggered(Collider other)
    {
        if (other.Object.Tag == "Player" && _swallowed is null && Require<Enemy>().IsAlive)
        {
            Swallow(other.Object);
        }
    }

    public void UpdatePachinkoPos()
    {
        if (_swallowed is not null)
        {
            _battleController.pachinkoBallSpawnLocation = eatenAimPosition;
            return;
        }

        _lastRegularPositionIndex = (_lastRegularPositionIndex + 1) % regularAimPositions.Length;
        _battleController.pachinkoBallSpawnLocation = regularAimPositions[_lastRegularPositionIndex];
    }

    public void HandleEnemyDamaged(Enemy enemy, float damage)
    {
        if (enemy.Object == Object && !enemy.IsAlive && _swallowed is { } hero)
        {
            Release(hero);
        }
    }

    protected override void OnStart() => _battleController = Stage.Find<BattleController>()!;

    protected override void OnEnable()
    {
        Enemy.OnEnemyDamaged += HandleEnemyDamaged;
        BattleController.OnAttackStarted += UpdatePachinkoPos;
    }

    protected override void OnDisable()
    {
        Enemy.OnEnemyDamaged -= HandleEnemyDamaged;
        BattleController.OnAttackStarted -= UpdatePachinkoPos;
    }

    protected override void Check(ContentCheck check)
    {
        if (regularAimPositions.Length == 0)
        {
            check.Error("It needs at least one regular aim position.");
        }
    }

    private static void SetEaten(SceneObject hero, bool isEaten)
    {
        hero.Require<Animator>().Set(Eaten, isEaten);
        hero.Require<GorvaxBattleAnimationController>().EatenBySlimeBoss = isEaten;
    }

    /// <summary>Turns the hero, and his health bar the other way so that it stays level.</summary>
    private static void Tilt(SceneObject hero, float degrees, float seconds, float delay)
    {
        var bars = hero.GetInChildren<Canvas>()?.Transform;
        hero.Transform.RotateTo(degrees, seconds).Delay(delay);
        bars?.KillTweens();
        bars?.RotateTo(-degrees, seconds).Delay(delay);
    }

    private void Swallow(SceneObject hero)
    {
        (_swallowed, _originalY) = (hero, hero.Transform.Point.Y);
        hero.Transform.MoveTo(hero.Transform.Position + playerOffset, playerEatTime);
        Tilt(hero, playerRotation, playerEatTime, delay: 0);
        SetEaten(hero, true);
        Require<Animator>().Trigger("gulp");
        ShowInside(hero.Require<SpriteRenderer>());
        UpdatePachinkoPos();
    }

    /// <summary>Puts the hero behind the body, and thins its backing until he can be seen through it.</summary>
    private void ShowInside(SpriteRenderer hero)
    {
        var body = Require<SpriteRenderer>();
        hero.Order = body.Order - 1;
        body.SetPose("core", Pose.Rest with { Alpha = FullCoreAlpha });
        body.SetPose("insides", Pose.Rest with { Alpha = 0 });
        body.SetPose("cheeks", Pose.Rest with { Alpha = 0.5f });
    }

    private void Release(SceneObject hero)
    {
        _swallowed = null;
        hero.Transform.KillTweens();
        Tilt(hero, 0, 0.3f, ReleaseDelay);
        hero.Transform.MoveYTo(_originalY, 0.4f).Delay(ReleaseDelay);
        Require<SpriteRenderer>().FadeTo(0, 1.3f).Delay(0.5f);
        SetEaten(hero, false);
    }
}
