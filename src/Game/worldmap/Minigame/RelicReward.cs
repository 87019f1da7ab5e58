namespace Gorvax.PegMinigame;

/// <summary>A relic as a prize. The relic bar draws its tooltip.</summary>
public sealed class RelicReward(Relic relic, RelicManager relicManager) : Reward
{
    /// <summary>Gives the relic, a point of the world, and the side of it on which the tooltip goes.</summary>
    public static event Action<Relic, Vector2, Vector2>? ShowTooltipWorldPos;

    public static event Action? HideTooltip;

    public Relic Relic => relic;
    public override string Title => Loc.Get(relic.nameKey);
    public override string Description => relic.Description;

    public override void Grant() => relicManager.AddRelic(relic);

    public override Sprite? GetSprite() => relic.sprite;

    public override void DrawTooltip(SceneObject canvas, Vector3 position) =>
        ShowTooltipWorldPos?.Invoke(relic, new Vector2(position.X, position.Y), Vector2.One);

    public override void DisableTooltip() => HideTooltip?.Invoke();
}
