using Gorvax.Battle.Attacks;
using Gorvax.Board;

namespace Gorvax;

/// <summary>Shows an orb's picture and level on widgets.</summary>
public static class OrbPortrait
{
    public static void ShowOrb(this Image picture, SceneObject orb)
    {
        var ball = orb.Require<PachinkoBall>();
        (picture.Sprite, picture.Color) = (ball.sprite, ball.color);
    }

    /// <summary>Writes the level on a badge, or hides the badge for an orb that has only one level.</summary>
    public static void ShowLevel(this Image badge, Attack? attack)
    {
        badge.Object.SetActive(attack is { Level: > 1 } or { NextLevelPrefab: not null });
        badge.Object.GetInChildren<Label>(includeInactive: true)?.Text = attack?.LevelAsRomanNumeral ?? "";
    }

    /// <summary>The scale at which the orb's picture is drawn on the board.</summary>
    public static float ScaleOf(SceneObject orb) =>
        orb.GetInChildren<SpriteRenderer>(includeInactive: true)?.Transform.LocalScale.X ?? 1;
}
