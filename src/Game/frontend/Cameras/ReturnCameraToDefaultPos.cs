namespace Gorvax;

/// <summary>Remembers where a camera rests, and brings it back there.</summary>
public sealed class ReturnCameraToDefaultPos : Component
{
    private const float SecondsPerUnit = 0.5f;
    private const float LongestReturn = 1;

    /// <summary>Set while something else moves the camera: only an instant or a forced return gets through.</summary>
    public bool freeCameraMoving;

    public delegate void CameraFinishLerp();

    public event CameraFinishLerp? onCameraFinishedLerp;

    public Vector3 initialPosition { get; private set; }

    /// <summary>Jumps back with a duration of 0; a negative one takes its time from the distance.</summary>
    public void ReturnToDefault(float duration, bool force)
    {
        freeCameraMoving &= !force;
        var target = initialPosition with { Z = Transform.Position.Z };
        if (Maths.Approximately(duration, 0))
        {
            Transform.Position = target;
            onCameraFinishedLerp?.Invoke();
        }
        else if (!freeCameraMoving)
        {
            var byDistance = MathF.Min(LongestReturn, Vector3.Distance(Transform.Position, target) * SecondsPerUnit);
            Transform.MoveTo(target, duration < 0 ? byDistance : duration)
                .OnComplete(() => onCameraFinishedLerp?.Invoke());
        }
    }

    public void SetNewDefaultPosition() => initialPosition = Transform.Position;

    protected override void OnCreate() => SetNewDefaultPosition();
}
