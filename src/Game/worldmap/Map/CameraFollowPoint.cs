using Gorvax.Map.MinimapView;

namespace Gorvax;

/// <summary>Keeps the map's camera on the player's marker, and stops it at the boss.</summary>
public sealed class CameraFollowPoint : Component
{
    [Content] private Transform? _targetTransform;
    [Content] private Transform _bossIconTransform = null!;
    [Content] private float _offset = 3;
    [Content] private MovementLock _lockY;

    /// <summary>How much of the marker's way to either side the camera goes along.</summary>
    [Content] private float _sway = 1;

    private Vector3 _initialPos;

    /// <summary>The ways in which the camera may not leave the height where it began to follow.</summary>
    public enum MovementLock
    {
        NONE,
        POSITIVE,
        NEGATIVE,
        ALL,
    }

    public float yOffset => _offset;
    public Transform? Target => _targetTransform;
    public float BossY => _bossIconTransform.Position.Y;

    /// <summary>Where the camera stands when it looks at the marker.</summary>
    public Vector2 ViewPoint => _targetTransform is { Point: var point }
        ? new(float.Lerp(Transform.Point.X, point.X, _sway), MathF.Max(point.Y + _offset, BossY))
        : default;

    protected override void OnEnable() => _initialPos = Camera.Main?.Transform.Position ?? default;

    protected override void OnLateFrame()
    {
        var point = ViewPoint;
        var isLocked = _lockY == MovementLock.ALL
            || (_lockY == MovementLock.POSITIVE && point.Y > _initialPos.Y)
            || (_lockY == MovementLock.NEGATIVE && point.Y < _initialPos.Y);
        if (_targetTransform is not null && !isLocked && !MapPreviewOpenClose.isOpen)
        {
            Camera.Main?.Transform.Point = point;
        }
    }
}
