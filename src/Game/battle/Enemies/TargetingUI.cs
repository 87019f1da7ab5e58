/*
 * Turns a press on an enemy's marker into OnEnemyClicked, and shows or hides the marker's
 * children. Each time it is enabled, it fits the click area to its box.
 */
namespace Gorvax;

/// <summary>An enemy's target marker, and the area in which a click chooses it. Shots aim at its position.</summary>
public sealed class TargetingUI : Component, IPressListener
{
    private static readonly Vector2 ClickableShare = new(0.6f, 0.75f);
    private static readonly Vector2 ClickableOffset = new(0, -0.3f);

    private Enemy? _enemy;

    public Enemy? Enemy => _enemy ??= FindEnemyInParent();

    /// <summary>
    /// Only the children are switched, so this object and its click area stay active while the
    /// marker is hidden.
    /// </summary>
    public void SetTargeting(bool status)
    {
        foreach (var child in Object.Children)
        {
            child.SetActive(status);
        }
    }

    public void OnPointerPress(PointerEvent pointer)
    {
        if (Enemy is { } enemy)
        {
            Enemy.OnEnemyClicked?.Invoke(enemy);
        }
    }

    protected override void OnEnable()
    {
        if (TryGet<BoxCollider>(out var area) && TryGet<Box>(out var box))
        {
            // Pixels become units before the share is taken: a box of 2 by 4 units gives an area
            // of 1.2 by 3.
            area.Size = box.Size / Sprite.PixelsPerUnit * ClickableShare;
            area.Offset = ClickableOffset;
        }
    }

    private Enemy? FindEnemyInParent()
    {
        var enemy = Object.GetInParents<Enemy>();
        if (enemy is null)
        {
            Log.Error("FindEnemyInParent(): No Enemy script found");
        }

        return enemy;
    }
}
