namespace Gorvax;

/// <summary>
/// A wall that creeps towards the hero and swallows him whole when it arrives. Fodder in its way costs it a turn each.
/// </summary>
public sealed class DemonWallBossWalkEnemy : WalkEnemy
{
    private const string OpenMouth = "open_mouth";
    private const string CloseMouth = "close_mouth";
    private const string Moving = "moving";
    private const float SwallowDamage = 2000;

    /// <summary>The seconds for which a victim stares into the open mouth.</summary>
    private const float DreadTime = 1;

    /// <summary>The hero is taller than the mouth, and dwindles to this size on his way in.</summary>
    private const float SwallowedScale = 0.55f;

    [Content] private float _enemyEatDistance = 2;
    [Content] private float _enemyCanvasFadeTime = 0.5f;
    [Content] private float _emoteDisplayDelay = 0.3f;
    [Content] private float _enemyEmoteTime = 1.2f;
    [Content] private float _timeFromEmoteStartToFlip = 0.65f;
    [Content] private float _gorvaxStartWalkDelay = 0.25f;
    [Content] private float _gorvaxWalkIntoMouthTime = 0.85f;

    /// <summary>The throat: victims walk up to it, and it hides them.</summary>
    private SpriteMask _spriteMask = null!;

    public override bool Move(Vector3 position, int slotIndex)
    {
        var nearest = Stage.FindAll<FodderEnemy>().Where(static fodder => fodder.IsAlive).MinBy(DistanceTo);
        if (!IsAlive || nearest is null || DistanceTo(nearest) > _enemyEatDistance)
        {
            return base.Move(position, slotIndex);
        }

        StartAttack(EatFodderEnemy(nearest));
        return false;
    }

    /// <summary>Swallows the hero. His death ends the battle, so the action never ends.</summary>
    public override IEnumerator<Wait> MeleeAttack()
    {
        var health = Stage.Find<PlayerHealthController>()!;
        var hero = health.Object.GetInParents<Animator>()!;
        OpenMouthFor(hero.Object);
        After(Wait.Seconds(_gorvaxStartWalkDelay), () => GorvaxStartRunning(hero));
        yield return NextAnimationEnd();
        yield return Wait.Seconds(_gorvaxWalkIntoMouthTime - _gorvaxStartWalkDelay);

        health.DealUnblockableDamage(SwallowDamage, displayFloatingDamageText: false);
        SnapShut();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _spriteMask = Object.GetInChildren<SpriteMask>()!;
    }

    private float DistanceTo(Enemy other) => MathF.Abs(other.Transform.Point.X - Transform.Point.X);

    private IEnumerator<Wait> EatFodderEnemy(FodderEnemy fodder)
    {
        OpenMouthFor(fodder.Object);
        fodder.FadeOutCanvas(_enemyCanvasFadeTime);
        fodder.PlayAnimation("panic");
        yield return Wait.Seconds(_timeFromEmoteStartToFlip + DreadTime);
        yield return Wait.Seconds(fodder.StartMove(_spriteMask.Transform.Position));

        enemyManager.RemoveEnemy(fodder);
        fodder.Object.Destroy();
        SnapShut();
        yield return NextAnimationEnd();
        CurrentlyActing = false;
    }

    private void OpenMouthFor(SceneObject victim)
    {
        CurrentlyActing = true;
        PlayAnimation(OpenMouth);
        PlaySound(_enemySfx?.GetRandomEnemySpecialClip());
        victim.Require<SpriteRenderer>().Masking = Masking.Outside;

        var emoter = victim.Require<Emoter>();
        After(Wait.Seconds(_emoteDisplayDelay), () => emoter.ShowEmote(Emoter.Emote.EXCLAMATION, _enemyEmoteTime));
    }

    private void SnapShut()
    {
        PlayAnimation(CloseMouth);
        PlaySound(_enemySfx?.MeleeAttackClip);
    }

    /// <summary>He turns to flee, gains a step, and is drawn in backwards.</summary>
    private void GorvaxStartRunning(Animator playerAnimator)
    {
        var hero = playerAnimator.Transform;
        var picture = playerAnimator.Require<SpriteRenderer>();
        picture.FlipX = !picture.FlipX;
        playerAnimator.Set(Moving, true);
        hero.Object.GetInChildren<WidgetGroup>()?.FadeTo(0, _enemyCanvasFadeTime);
        hero.MoveXTo(_spriteMask.Transform.Point.X, _gorvaxWalkIntoMouthTime).Ease(Ease.InBack);
        hero.ScaleTo(SwallowedScale, _gorvaxWalkIntoMouthTime * 0.8f).Ease(Ease.InQuad);
    }
}
