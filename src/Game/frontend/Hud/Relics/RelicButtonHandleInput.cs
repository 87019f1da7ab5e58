namespace Gorvax.UI;

/// <summary>Shows the tooltip of the relic on a button while the button is selected or hovered.</summary>
public class RelicButtonHandleInput : Component, ISelectionListener, IHoverListener
{
    /// <summary>Slides along a row of such buttons to mark this one.</summary>
    public Image? selectionArrow;

    private bool _hovering;

    public virtual void OnSelect()
    {
        if (!_hovering)
        {
            Highlight();
        }
    }

    public virtual void OnDeselect() => Unhighlight();

    public virtual void OnPointerEnter()
    {
        _hovering = true;
        Highlight();
    }

    public virtual void OnPointerExit()
    {
        _hovering = false;
        Unhighlight();
    }

    protected override void OnStart() => After(Wait.FrameEnd, () =>
    {
        if (Selection.Current?.Selected == Object)
        {
            Highlight();
        }
    });

    protected override void OnDisable() => _hovering = false;

    private void Highlight()
    {
        // The selection moves first, or the button that loses it would hide this one's tooltip and arrow.
        if (Selection.Current is { Selected: { } selected } selection && selected != Object)
        {
            selection.Select(Object);
        }

        if (selectionArrow is not null)
        {
            selectionArrow.Transform.Position = selectionArrow.Transform.Position with { X = Transform.Position.X };
            selectionArrow.Enabled = true;
        }

        Object.GetInChildren<RelicIcon>()?.RequestTooltip();
    }

    private void Unhighlight()
    {
        RelicIcon.HideTooltip?.Invoke(false);
        selectionArrow?.Enabled = false;
    }
}
