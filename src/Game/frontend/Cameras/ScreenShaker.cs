namespace Gorvax;

/// <summary>Shakes the battle's camera when a bomb lands.</summary>
public sealed class ScreenShaker : Component
{
    /// <summary>Set while something else moves the camera. The player's and the enemies' shakes heed it too.</summary>
    public bool blocked;

    public float screenShakeDurationMin = 0.7f;
    public float screenShakeDurationMax = 1.1f;
    public float screenShakeIntensityBase = 1.65f;
    public float screenShakeIntensityMax = 3.2f;

    /// <summary>The damage that shakes for the longest time, at the base intensity.</summary>
    public float screenShakeIntensityReference = 275;

    private Vector3 _initialCameraPos;

    /// <summary>Shakes the camera in use, unless it is blocked, and then brings it back to rest.</summary>
    public static void ShakeMainCamera(float seconds, float strength)
    {
        if (Camera.Main is not { } camera || camera.Get<ScreenShaker>() is { blocked: true })
        {
            return;
        }

        camera.Transform.Shake(seconds, strength).OnComplete(() =>
        {
            if (!camera.Transform.IsTweening())
            {
                camera.Get<ReturnCameraToDefaultPos>()?.ReturnToDefault(1, false);
            }
        });
    }

    public void BulkDamageScreenShake(float damage)
    {
        if (blocked)
        {
            return;
        }

        Transform.KillTweens();
        Transform.Position = _initialCameraPos;
        var weight = damage / screenShakeIntensityReference;
        Transform.Shake(
            Maths.Lerp(screenShakeDurationMin, screenShakeDurationMax, weight),
            MathF.Min(weight * screenShakeIntensityBase, screenShakeIntensityMax));
    }

    protected override void OnCreate() => _initialCameraPos = Transform.Position;
}
