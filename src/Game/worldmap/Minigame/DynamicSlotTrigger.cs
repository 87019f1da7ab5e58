/*
 * Tells a handler the slot's index when a ball that is not a dummy enters the trigger. Initialize
 * is meant to run once on a freshly placed slot, since it multiplies the glow's scale, shifts the
 * position and adds the handler to those already there. Given a prize, it also shows the icon and
 * ties the tooltip to the mouse; without one, the caller sets sprite and glow.
 */
using Gorvax.GorvaxUI;

namespace Gorvax.PegMinigame;

/// <summary>One slot at the bottom of a minigame's board, with a prize or the sign of a room in it.</summary>
public sealed class DynamicSlotTrigger : Component, ITriggerListener
{
    private const float Z_OFFSET = -15;
    private const string TooltipCanvasTag = "TooltipCanvas";

    public SpriteRenderer iconSpriteRenderer = null!;

    /// <summary>The light behind the icon, which is drawn one unit wide for each unit of the slot.</summary>
    [Content] private SpriteRenderer _glow = null!;

    private Action<int>? _onSlotTriggerActivated;

    public int index { get; private set; }
    public Reward? reward { get; private set; }

    public void Initialize(int slotIndex, Action<int> handler, float slotLength, Reward? prize)
    {
        (index, reward) = (slotIndex, prize);
        _onSlotTriggerActivated += handler;

        var box = Require<BoxCollider>();
        box.Size = box.Size with { X = slotLength };
        _glow.Transform.LocalScale *= new Vector2(slotLength, 1);
        Transform.Position += new Vector3(0, 0, Z_OFFSET);
        if (prize is not null)
        {
            SetSprite(prize.GetSprite(), prize.GetSpriteColor(), prize.GetSpriteLocalScale());
            // Read after the shift in Z, and only once: the tooltip keeps to this place even if
            // the icon moves later.
            var place = iconSpriteRenderer.Transform.Position;
            var detector = Object.GetInChildren<MouseOverDetector>()!;
            detector.OnMouseEntered += _ => prize.DrawTooltip(GetTooltipCanvas(), place);
            detector.OnMouseExited += _ => prize.DisableTooltip();
        }
    }

    public void SetSprite(Sprite? sprite, Color color, Vector2 localScale)
    {
        (iconSpriteRenderer.Sprite, iconSpriteRenderer.Color) = (sprite, color);
        // X alone scales both axes, so (0.5, 0.8) halves the icon's width and height. It
        // multiplies the present scale, so a second call adds to the first.
        iconSpriteRenderer.Transform.LocalScale *= localScale.X;
    }

    public void SetGlow(Color color) => _glow.Color = color;

    public void OnTriggered(Collider other)
    {
        if (other.Get<PachinkoBall>() is { IsDummy: false })
        {
            _onSlotTriggerActivated?.Invoke(index);
        }
    }

    protected override void OnDisable()
    {
        // A disabled slot reports no hits, even if enabled again, until Initialize supplies a
        // handler.
        _onSlotTriggerActivated = null;
        reward?.DisableTooltip();
    }

    private static SceneObject GetTooltipCanvas() => Stage.FindWithTag(TooltipCanvasTag)
        ?? throw new InvalidOperationException($"No {TooltipCanvasTag} is on stage.");
}
