namespace Gorvax.Engine.Scenes;

/// <summary>
/// Where an object is. Y points up, a smaller z is nearer, and rotations are degrees counter-clockwise.
/// Local values are relative to the parent; the others are in the world.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    private Matrix3x2 _matrix;
    private float _depth;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised when this or an ancestor moves; not again until the world placement has been read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            StepBlender.NoteMove(this);
            Change(ref _localPosition, value);
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            StepBlender.NoteMove(this);
            Change(ref _localRotation, value);
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => new(Matrix.Translation, _depth);
        set => LocalPosition = Parent is { } parent
            ? new Vector3(parent.ToLocal(value.XY()), value.Z - parent.Position.Z)
            : value;
    }

    /// <summary>The position in the plane; setting it keeps the depth.</summary>
    public Vector2 Point
    {
        get => Matrix.Translation;
        set => LocalPosition = new Vector3(Parent?.ToLocal(value) ?? value, _localPosition.Z);
    }

    public float Rotation
    {
        get => Parent is { } parent ? parent.Rotation + parent.Handedness * _localRotation : _localRotation;
        set => LocalRotation = Parent is { } parent ? (value - parent.Rotation) * parent.Handedness : value;
    }

    /// <summary>The direction of the object's own x axis.</summary>
    public Vector2 Facing
    {
        get => Maths.Direction(Rotation);
        set => Rotation = value.Angle();
    }

    public Vector2 Scale => Parent is { } parent ? parent.Scale * _localScale : _localScale;

    /// <summary>Takes local points into the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (_isStale)
            {
                Recompute();
            }

            return _matrix;
        }
    }

    /// <summary>Takes local points into the parent's space.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var right = _localRotation == 0 ? Vector2.UnitX : Maths.Direction(_localRotation);
            return new Matrix3x2(
                right.X * _localScale.X, right.Y * _localScale.X,
                -right.Y * _localScale.Y, right.X * _localScale.Y,
                _localPosition.X, _localPosition.Y);
        }
    }

    // Under a mirrored parent, turns go the other way round.
    private float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    internal void CopyFrom(Transform other)
    {
        (_localPosition, _localRotation, _localScale) = (other._localPosition, other._localRotation, other._localScale);
        Invalidate();
    }

    internal void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Moved?.Invoke();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].Transform.Invalidate();
        }
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Recompute()
    {
        _matrix = LocalMatrix;
        _depth = _localPosition.Z;
        if (Parent is { } parent)
        {
            _matrix *= parent.Matrix;
            _depth += parent._depth;
        }

        _isStale = false;
    }
}
