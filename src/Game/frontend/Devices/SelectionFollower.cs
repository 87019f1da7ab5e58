namespace Gorvax.UI.ControllerSupport;

/// <summary>A list that scrolls when keys or a controller select one of its elements.</summary>
public abstract class SelectionFollower : Component
{
    private SceneObject? _followed;

    /// <summary>The scroll view on or above this object.</summary>
    protected ScrollView? View => Object.GetInParents<ScrollView>();

    /// <summary>Scrolls to an element whose top lies so many pixels below the top of the content.</summary>
    protected abstract void Reveal(ScrollView view, float top, float height);

    protected override void OnEnable()
    {
        _followed = null;
        View?.Position = 1;
    }

    protected override void OnFrame()
    {
        var selected = Selection.Current?.Selected;
        if (selected == _followed)
        {
            return;
        }

        _followed = selected;
        if (!ControllerInputManager.IsPointerBased && selected?.Get<Box>() is { } element && selected.IsBelow(Object)
            && View is { } view && Matrix3x2.Invert(view.Content.ToWorld, out var toContent))
        {
            var place = element.Bounds.Transformed(toContent);
            Reveal(view, view.Content.Rect.Max.Y - place.Max.Y, place.Size.Y);
        }
    }
}
