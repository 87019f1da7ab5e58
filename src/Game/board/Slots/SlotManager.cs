namespace Gorvax.Board;

/// <summary>
/// The look of a group of slots: damage multipliers in battle and, when the route is chosen, the room that the group
/// leads to or the flames of a slot that leads nowhere.
/// </summary>
public sealed class SlotManager : Component
{
    private const float MultiplierFadeTime = 0.25f;

    public SpriteRenderer icon = null!;

    /// <summary>The light of the group's inner slot.</summary>
    public SpriteRenderer highlightHalf = null!;

    /// <summary>The light of its outer slot, if it has two.</summary>
    public SpriteRenderer? highlightFull;

    /// <summary>The flames of the inner slot.</summary>
    public SceneObject? damageSpriteContainerHalf;

    /// <summary>The flames of the outer slot.</summary>
    public SceneObject? damageSpriteContainerFull;

    public void ConfigureForBattle()
    {
        Clear();
        ToggleMultiplierVisibility(true);
    }

    public void ToggleMultiplierVisibility(bool show)
    {
        foreach (var text in Object.GetAllInChildren<Label>(includeInactive: true))
        {
            if (show)
            {
                text.Object.SetActive(true);
                text.Enabled = true;
            }

            text.KillTweens();
            text.FadeTo(show ? 1 : 0, MultiplierFadeTime);
        }
    }

    /// <summary>The whole group leads to the room with this icon and colour.</summary>
    public void ConfigureForNavigation(Sprite? newIcon, Color highlightColor, float delay, float duration)
    {
        ClearForNavigation();
        icon.Sprite = newIcon;
        FadeIn(icon, icon.Color.WithAlpha(1), delay, duration);
        FadeIn(highlightHalf, highlightColor, delay, duration);
        if (highlightFull is not null)
        {
            FadeIn(highlightFull, highlightColor, delay, duration);
        }
    }

    /// <summary>The inner slot widens the centre's way to its room, and the outer one leads nowhere.</summary>
    public void ConfigureHalfNavigation(Color highlightColor, float delay, float duration)
    {
        ClearForNavigation();
        damageSpriteContainerFull?.SetActive(true);
        FadeIn(highlightHalf, highlightColor, delay, duration);
    }

    /// <summary>The group leads nowhere.</summary>
    public void ConfigureDudNavigation()
    {
        ClearForNavigation();
        damageSpriteContainerHalf?.SetActive(true);
        damageSpriteContainerFull?.SetActive(true);
    }

    private static void FadeIn(SpriteRenderer sprite, Color color, float delay, float duration)
    {
        sprite.KillTweens();
        sprite.Object.SetActive(true);
        sprite.Color = color.WithAlpha(0);
        sprite.FadeTo(color.A, duration).Delay(delay);
    }

    private void ClearForNavigation()
    {
        Clear();
        ToggleMultiplierVisibility(false);
    }

    private void Clear()
    {
        icon.Object.SetActive(false);
        highlightHalf.Object.SetActive(false);
        highlightFull?.Object.SetActive(false);
        damageSpriteContainerHalf?.SetActive(false);
        damageSpriteContainerFull?.SetActive(false);
    }
}
