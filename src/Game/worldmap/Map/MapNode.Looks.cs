using Gorvax.Worldmap;

namespace Gorvax;

public sealed partial class MapNode
{
    /// <summary>How far from a room's centre its lines end.</summary>
    public float lineOffset = 0.9f;

    [Content] private SpriteRenderer _icon = null!;

    /// <summary>Shown round the room that the player is walking to.</summary>
    [Content] private SceneObject? _halo;

    [Content] private Dictionary<RoomState, Color> _stateColours = [];
    [Content] private Dictionary<RoomType, Sprite> _icons = [];
    [Content] private Color _unavailableColor = Color.Grey;
    [Content] private float _endColorAlpha = 1;
    [Content] private LineRenderer _leftRenderer = null!;
    [Content] private LineRenderer _middleRenderer = null!;
    [Content] private LineRenderer _rightRenderer = null!;

    /// <summary>The picture that stands for this room, on the map and on navigation slots.</summary>
    public Sprite? activeIcon => (SelectedBoss as MapDataBattle)?.mapIconOverride ?? _icons.GetValueOrDefault(RoomType);

    /// <summary>The colour of the lines and the navigation slots that lead to a kind of room.</summary>
    public static Color GetColorForNodeType(RoomType type) => type switch
    {
        RoomType.BATTLE => Color.Red,
        RoomType.MINI_BOSS or RoomType.BOSS => new Color(0.6235294f, 0.1294118f, 0.1215686f),
        RoomType.TREASURE => new Color(1, 0.9215686f, 0.01568628f),
        _ => Color.White,
    };

    public void DrawLinesToChildren()
    {
        for (var i = 0; i < _childNodes.Length; i++)
        {
            var (line, child) = (LineTo(i), _childNodes[i]);
            var inset = (child.Transform.Point - Transform.Point).Normalized() * lineOffset;
            line.Object.SetActive(true);
            line.Points = [Transform.Point + inset, child.Transform.Point - inset];
            if (_roomStatus is not (RoomState.PREVIOUS or RoomState.NEXT))
            {
                (line.Color, line.EndColor) = (_unavailableColor, _unavailableColor);
            }
            else if (_childNodes.Length > 1)
            {
                line.Color = GetColorForNodeType(RoomType);
                line.EndColor = GetColorForNodeType(child.RoomType).WithAlpha(_endColorAlpha);
            }
        }
    }

    public void HideLines() =>
        Array.ForEach([_leftRenderer, _middleRenderer, _rightRenderer], line => line.Object.SetActive(false));

    /// <summary>Lights the line to the chosen child all the way to its end.</summary>
    public void AnimateNextLine(int index, float animTime)
    {
        if (_childNodes.ElementAtOrDefault(index) is { } child)
        {
            var line = LineTo(index);
            var (from, to) = (line.EndColor ?? line.Color, GetColorForNodeType(child.RoomType));
            line.TweenValue(0, 1, animTime, share => line.EndColor = Color.Lerp(from, to, share));
        }
    }

    /// <summary>The room being played is unavailable like its siblings, but must stand out in the preview.</summary>
    internal void ShowAsEntered() => ShowFrame(RoomState.NEXT);

    internal LineRenderer LineTo(int childIndex) =>
        childIndex == 0 ? _leftRenderer : childIndex == _childNodes.Length - 1 ? _rightRenderer : _middleRenderer;

    private void ShowFrame(RoomState state)
    {
        var frame = Require<SpriteRenderer>();
        frame.Enabled = state != RoomState.HIDDEN && Get<DebugHideSprite>() is not { Enabled: true };
        if (RoomType != RoomType.BOSS)
        {
            frame.Color = _stateColours.GetValueOrDefault(state, Color.White);
        }

        _halo?.SetActive(state == RoomState.NEXT);
    }

    private void ShowIcon()
    {
        _icon.Sprite = activeIcon;
        _icon.Color = (SelectedBoss as MapDataBattle)?.mapIconColor ?? Color.White;
    }
}
