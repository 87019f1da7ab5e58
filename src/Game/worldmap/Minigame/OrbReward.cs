/*
 * Presents an orb template as a prize, with its picture and texts read from the template's root,
 * and adds that template to the deck when granted. The attack is described once, at construction,
 * and the title, description and tooltip share the result. The tooltip widget is held here between
 * DrawTooltip and DisableTooltip.
 */
using Gorvax.Battle.Attacks;
using Gorvax.GorvaxUI.OrbDisplay;

namespace Gorvax.PegMinigame;

/// <summary>An orb as a prize.</summary>
public sealed class OrbReward(Template orb, DeckManager deckManager, Template infoWidgetPrefab) : Reward
{
    /// <summary>An orb of this size fills its slot as a relic does.</summary>
    private const float UsualScaleOnBoard = 0.42f;

    private readonly PachinkoBall _ball = orb.Root.Require<PachinkoBall>();
    private readonly AttackInfo _attackInfo = Describe(orb.Root.Require<Attack>());

    private SceneObject? _infoWidgetInstance;

    public Template Orb => orb;
    public override string Title => _attackInfo.Name();
    public override string Description => _attackInfo.Description().TrimEnd('\n');

    public override void Grant() => deckManager.AddOrbToDeck(orb);

    public override Sprite? GetSprite() => _ball.sprite;

    public override Color GetSpriteColor() => _ball.color;

    /// <summary>
    /// A portrait scale of 0.42 gives 1, and one of 0.21 gives 0.5, half the usual size.
    /// </summary>
    public override Vector2 GetSpriteLocalScale() => new(OrbPortrait.ScaleOf(orb.Root) / UsualScaleOnBoard);

    public override void DrawTooltip(SceneObject canvas, Vector3 position)
    {
        // Without this, a second call would lose hold of the first widget and leave it on the
        // canvas.
        DisableTooltip();
        _infoWidgetInstance = infoWidgetPrefab.Spawn(canvas);
        var widget = _infoWidgetInstance.Require<OrbInfoWidget>();
        widget.Initialize(_attackInfo);
        widget.MoveToPosition(position, Vector2.UnitY);
    }

    public override void DisableTooltip()
    {
        if (_infoWidgetInstance.Exists())
        {
            // Hidden first, because a destroyed object can linger until the frame ends.
            _infoWidgetInstance.SetActive(false);
            _infoWidgetInstance.Destroy();
        }
    }

    private static AttackInfo Describe(Attack attack)
    {
        attack.ClearBattleParameters();
        return AttackInfo.Of(attack);
    }
}
