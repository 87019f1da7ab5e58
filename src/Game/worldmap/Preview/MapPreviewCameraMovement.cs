/*
 * Runs the preview as a state machine in which MapButtonPressed opens from Closed and closes from
 * FreeMove, while OnFrame scrolls only in FreeMove. PanToPlayer shows the map and reaches FreeMove
 * at once or by way of Panning. StopFreeMove enters Closing and hands the camera to
 * ReturnCameraToDefaultPos, whose onCameraFinishedLerp event lets FinishClosing hide the map and
 * return to Closed. The screen shaker stays blocked from the opening until that event.
 */
using Gorvax.Worldmap;

namespace Gorvax.Map.MinimapView;

/// <summary>Takes a scene's camera over to the act's map, lets the player scroll it, and brings it back.</summary>
public sealed class MapPreviewCameraMovement : Component
{
    private const float LeastPush = 0.02f;
    private const float PanDelay = 0.1f;
    private const float PanSpeed = 1.25f;

    /// <summary>Greyed out in a scene that has no map.</summary>
    public Button? mapButton;

    /// <summary>How fast the start of a drag catches up with the pointer, in pixels a second.</summary>
    public float mouseDragDecaySpeed = 30;

    public float mouseDragMult = 3;
    public float mouseScrollMult = 1;
    public float cameraMoveSpeed = 60;
    public float cameraBounceAmount = 0.6f;
    public float bossIconOffset = 5;
    public bool disabled;

    [Content] private float _damping = 4;
    [Content] private float _maxY = 3;
    [Content] private bool _instantPan = true;

    private MapPreviewState _state;
    private Vector2 _mouseDragOrigin;
    private float _velocity;
    private bool _isSuspended;

    public enum MapPreviewState
    {
        Closed,
        Panning,
        FreeMove,
        Closing,
    }

    public static MapPreviewCameraMovement? OnMainCamera => Camera.Main?.Get<MapPreviewCameraMovement>();

    /// <summary>
    /// Needs a map in the scene. Without one OnStart sets disabled, so MapButtonPressed returns
    /// early and the state stays Closed.
    /// </summary>
    private static MapController Map => MapController.instance!;

    private ReturnCameraToDefaultPos ReturnCamera => Require<ReturnCameraToDefaultPos>();
    /// <summary>
    /// The lower end of the scroll range: a BossY of -40 with an offset of 5 gives -35.
    /// </summary>
    private float MinY => Map.Require<CameraFollowPoint>().BossY + bossIconOffset;

    public void MapButtonPressed()
    {
        if (PauseMenu.Paused || PauseMenu.PauseBlock || disabled || _isSuspended)
        {
            return;
        }

        // A press during Panning or Closing matches neither branch and is ignored.
        if (_state == MapPreviewState.Closed && !GameBlockingWindow.windowOpen)
        {
            PanToPlayer();
        }
        else if (_state == MapPreviewState.FreeMove)
        {
            StopFreeMove();
        }
    }

    /// <summary>Closes the preview and refuses to open it, or allows it again.</summary>
    public void Suspend(bool isSuspended)
    {
        _isSuspended = isSuspended;
        if (isSuspended && _state is (MapPreviewState.FreeMove or MapPreviewState.Panning))
        {
            // Stops an unfinished pan first, because its completion would set FreeMove again in
            // the middle of the closing.
            Transform.KillTweens();
            StopFreeMove();
        }
    }

    protected override void OnEnable() => ReturnCamera.onCameraFinishedLerp += FinishClosing;
    protected override void OnDisable() => ReturnCamera.onCameraFinishedLerp -= FinishClosing;

    protected override void OnStart()
    {
        // The |= keeps a value of true that was set beforehand, even when there is a map.
        disabled |= !MapController.instance.Exists();
        mapButton?.Interactable = !disabled;
    }

    protected override void OnFrame()
    {
        if (_state != MapPreviewState.FreeMove || PauseMenu.Paused)
        {
            return;
        }

        var (push, seconds) = ReadPush();
        var y = Transform.Position.Y;
        // 1 above the range, -1 below it and 0 inside, so a product with it is positive only for
        // movement further out.
        var outwards = y > _maxY ? 1 : y < MinY ? -1 : 0;
        if (_velocity * outwards > 0)
        {
            // Turns the camera back with part of its speed: above _maxY, 10 becomes -6 at a bounce
            // of 0.6. The product is then negative, so the next frame does not flip it again.
            // Pushes further out are ignored until the camera is back in range.
            _velocity *= -cameraBounceAmount;
        }
        else if (push * outwards <= 0 && MathF.Abs(push) > LeastPush)
        {
            _velocity += push * cameraMoveSpeed * seconds;
        }

        // Dividing, rather than subtracting, slows the camera without ever reversing it, however
        // long the frame: with a damping of 4 and 0.02 seconds, 10 becomes about 9.26.
        _velocity /= 1 + _damping * Clock.RealDelta;
        Transform.Point += new Vector2(0, _velocity * Clock.RealDelta);
    }

    /// <summary>How hard the player pushes, and for how long. A wheel notch is the same at any frame rate.</summary>
    private (float Push, float Seconds) ReadPush()
    {
        if (Controls.WasPressed(Key.MouseLeft))
        {
            _mouseDragOrigin = Controls.Pointer;
        }

        if (Controls.IsHeld(Key.MouseLeft))
        {
            var drag = Controls.Pointer - _mouseDragOrigin;
            // The origin trails the pointer, so a held drag pushes less and less once the pointer
            // rests. At 30 pixels a second a frame of 0.02 seconds moves it 0.6 pixels, and the
            // minimum keeps it from overshooting.
            _mouseDragOrigin += drag.Normalized() * MathF.Min(drag.Length(), mouseDragDecaySpeed * Clock.RealDelta);
            return (-Require<Camera>().ScreenToViewport(drag).Y * mouseDragMult, Clock.RealDelta);
        }

        return Controls.Wheel.Length() > LeastPush
            ? (Controls.Wheel.Y * mouseScrollMult, Clock.Step)
            : (Controls.Axis("UIVertical"), Clock.RealDelta);
    }

    private void PanToPlayer()
    {
        Map.Require<MapPreviewOpenClose>().Open();

        // In a room, a camera that is moving is being shaken, and must not come to rest where the shake has put it.
        if (MapController.IsMapScene(Stage.Active.Name) || !Transform.IsTweening())
        {
            ReturnCamera.SetNewDefaultPosition();
        }

        ReturnCamera.freeCameraMoving = true;
        Transform.KillTweens();
        Get<ScreenShaker>()?.blocked = true;
        _mouseDragOrigin = Controls.Pointer;

        var marker = Map.Require<CameraFollowPoint>().Target ?? Map.Transform;
        // MinY must not exceed _maxY, or Math.Clamp throws.
        var y = Math.Clamp(marker.Position.Y, MinY, _maxY);
        if (_instantPan)
        {
            Transform.Point = new Vector2(Map.Transform.Position.X, y);
            _state = MapPreviewState.FreeMove;
        }
        else
        {
            _state = MapPreviewState.Panning;
            // The time grows with the distance up to one second: 0.5 units take 0.4 seconds, and
            // 1.25 units or more take the full second.
            Transform.MoveYTo(y, MathF.Min(1, MathF.Abs(Transform.Position.Y - y) / PanSpeed)).Delay(PanDelay)
                .OnComplete(() => _state = MapPreviewState.FreeMove);
        }
    }

    private void StopFreeMove()
    {
        (_state, _velocity) = (MapPreviewState.Closing, 0);
        // Closing is set before this call because FinishClosing ignores the event in any other
        // state.
        ReturnCamera.ReturnToDefault(_instantPan ? 0 : -1, force: true);
    }

    private void FinishClosing()
    {
        if (_state == MapPreviewState.Closing)
        {
            Map.Require<MapPreviewOpenClose>().Close();
            _state = MapPreviewState.Closed;
            Get<ScreenShaker>()?.blocked = false;
        }
    }
}
