namespace Gorvax.Board;

/// <summary>One slot at the bottom of the board. It reports the balls that fall in, and shows its multiplier.</summary>
public sealed class SlotTrigger : Component, ITriggerListener
{
    private const float FlashFadeTime = 0.1f;
    private const float GoodFlashTime = 0.25f;
    private const float BadFlashTime = 0.45f;

    public Color goodColor = Color.Yellow;
    public Color badColor = Color.Red;

    /// <summary>The slot's place in its row, from 0 on the left.</summary>
    public int index = -1;

    private Label? _slotText;
    private Color _originalColor;

    /// <summary>A real ball fell into the slot with this index.</summary>
    public static event Action<int>? onSlotTriggerActivated;

    public float multiplier
    {
        get;
        set
        {
            field = value;
            _slotText?.Show(() => string.Create(Loc.Numbers, $"x{value}"));
        }
    } = 1;

    public void OnTriggered(Collider other)
    {
        if (other.Get<PachinkoBall>() is not { IsDummy: false })
        {
            return;
        }

        onSlotTriggerActivated?.Invoke(index);
        if (BattleController.AwaitingShotCompletion() && _slotText is { IsRunning: true }
            && MathF.Abs(multiplier - 1) > 0.05f)
        {
            Flash(_slotText, isGood: multiplier > 1);
        }
    }

    protected override void OnCreate()
    {
        _slotText = Object.GetInChildren<Label>(includeInactive: true);
        _originalColor = _slotText?.Color ?? Color.White;
    }

    private void Flash(Label text, bool isGood) => Tweens.Sequence(this)
        .Then(text.ColorTo(isGood ? goodColor : badColor, FlashFadeTime))
        .Pause(isGood ? GoodFlashTime : BadFlashTime)
        .Then(text.ColorTo(_originalColor, FlashFadeTime));
}
