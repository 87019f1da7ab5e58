namespace Gorvax.Battle;

/// <summary>The picture of one enemy on the scroll of those still to come.</summary>
public sealed class EnemyInfoElement : Component
{
    [Content] private Image _enemyImage = null!;

    public void SetEnemy(Enemy enemy)
    {
        _enemyImage.Sprite = enemy.DefaultInfoSprite;
        _enemyImage.Color = enemy.DefaultInfoSpriteColor;
        if (enemy.Object.GetInChildren<SpriteRenderer>() is { FlipX: true })
        {
            Transform.LocalScale = new Vector2(-1, 1);
        }
    }
}
