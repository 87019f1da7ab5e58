namespace Gorvax.Board;

public sealed partial class PachinkoBall
{
    private const float StickDeadZone = 0.065f;

    // The aim at the pointer is shorter the nearer the pointer is. Below this the click was on the ball itself.
    private const float ShortestAim = 0.01f;
    private const float EyeDistance = 10;

    /// <summary>The least movement of the mouse in a frame that re-aims the ball.</summary>
    public float mouseMoveThreshold = 0.25f;

    // All in degrees a second; the ramp in degrees a second gained each second.
    public float confusionRotateSpeed = 375;
    public float controllerRotateSpeedBase = 160;
    public float controllerRotateSpeedMax = 225;
    public float controllerRotateRampSpeed = 30;
    public float smallMovementForce = 4;

    private float _currentControllerRotateSpeed;
    private Vector2 _previousAimVector;

    // A starting aim at the pointer is taken before the ball shows on its board, and the view may still be on its way
    // there. So it is taken again in each aiming frame until the view stands still, unless the player turns it first.
    private bool _startsAtPointer;
    private View _viewAimedIn;

    // Requests are kept until the ball aims, so that a press during its grow-in is not lost.
    private bool _mouseDownOnPlayfield;
    private bool _fireButtonPressed;

    /// <summary>Where the ball points. Not always of unit length.</summary>
    public Vector2 aimVector { get; private set; }

    private Vector2 LaunchForce => aimVector.Normalized() * FireForce;

    private bool IsConfused => _playerStatusEffectController?.HasEffect(StatusEffectType.Confusion) == true;

    private void MouseDownOnPlayfield() => _mouseDownOnPlayfield = true;

    private void MouseDraggedOnPlayfield() => _mouseDownOnPlayfield |= ControllerInputManager.RequireConfirmationToFire;

    private void FireButtonPressed() => _fireButtonPressed = true;

    private void TakeStartingAim()
    {
        // Keys that turned another orb's aim, which this one does not carry on, have no say in this one.
        ControllerInputManager.KeysHoldTheAim &= _previousAimVector != Vector2.Zero;
        if (IsConfused)
        {
            _previousAimVector = Rng.InsideUnitCircle.Normalized();
        }
        else if (_previousAimVector == Vector2.Zero)
        {
            _previousAimVector = -Vector2.UnitY;
        }

        var followsPointer = ControllerInputManager.IsPointerBased && !ControllerInputManager.RequireConfirmationToFire;
        aimVector = followsPointer ? TowardsPointer() : _previousAimVector;
        _startsAtPointer = followsPointer;
        Transform.Facing = aimVector;
        _currentControllerRotateSpeed = controllerRotateSpeedBase;
    }

    private void UpdateAiming()
    {
        if (IsConfused)
        {
            Transform.Rotation += confusionRotateSpeed * Clock.Delta;
            aimVector = Transform.Facing;
        }
        else if (MouseLeadsAim())
        {
            AimAtPointer();
        }
        else
        {
            TurnByAxes();
            SettleStartingAim();
        }

        _predictionManager?.Predict(Object, Transform.Position, LaunchForce);
        _fireButtonPressed |= Controls.WasPressed("Confirm");
        ActOnRequests();
    }

    private void ActOnRequests()
    {
        if (!_mouseDownOnPlayfield)
        {
            if (_fireButtonPressed)
            {
                Fire();
            }

            return;
        }

        _mouseDownOnPlayfield = false;
        if (!ControllerInputManager.RequireConfirmationToFire)
        {
            if (aimVector.Length() > ShortestAim)
            {
                Fire();
            }
        }
        else if (!IsConfused)
        {
            AimAtPointer();
        }
    }

    private bool MouseLeadsAim() =>
        ControllerInputManager.primaryInputType == InputType.Mouse
        && !ControllerInputManager.RequireConfirmationToFire
        && MathF.Abs(Controls.Axis("MouseMove")) > mouseMoveThreshold;

    private Vector2 TowardsPointer() =>
        (Camera.CurrentView.ToWorld(Controls.Pointer) - Transform.Point).WithZ(EyeDistance).Normalized().XY();

    private void SettleStartingAim()
    {
        if (_startsAtPointer)
        {
            AimAtPointer();
            var view = Camera.CurrentView;
            (_startsAtPointer, _viewAimedIn) = (view != _viewAimedIn, view);
        }
        else if (PointerHoldsAim())
        {
            AimAtPointer();
        }
    }

    // The pointer may have come to rest while the ball was not yet aiming, as the view came down to the board. It
    // holds the aim, and so a click fires where it rests, unless keys or a stick turned the aim after it last moved.
    private static bool PointerHoldsAim() =>
        ControllerInputManager.primaryInputType == InputType.Mouse
        && !ControllerInputManager.RequireConfirmationToFire
        && !ControllerInputManager.KeysHoldTheAim;

    private void AimAtPointer()
    {
        aimVector = TowardsPointer();
        Transform.Facing = aimVector;
        _trajectorySimulation.Enabled = true;
    }

    private void TurnByAxes()
    {
        var (turn, fineUp, fineTurn) =
            (Controls.Axis("Horizontal"), Controls.Axis("VerticalSlow"), Controls.Axis("HorizontalSlow"));

        // Only a true reversal brakes. Starting from rest is as quick to the left as to the right.
        if (turn * Controls.PreviousAxis("Horizontal") < 0)
        {
            _currentControllerRotateSpeed = 0;
        }

        if (MathF.Abs(fineUp) > StickDeadZone)
        {
            var pointsLeft = Maths.Wrap(Transform.Rotation, 360) is > 90 and < 270;
            ApplyRotationToAimer(smallMovementForce * (pointsLeft ? -fineUp : fineUp), keepAccel: false);
        }
        else if (MathF.Abs(turn) > StickDeadZone)
        {
            _currentControllerRotateSpeed = Maths.MoveTowards(
                _currentControllerRotateSpeed, controllerRotateSpeedMax, controllerRotateRampSpeed * Clock.RealDelta);
            ApplyRotationToAimer(turn * _currentControllerRotateSpeed, keepAccel: true);
        }
        else if (MathF.Abs(fineTurn) > StickDeadZone)
        {
            ApplyRotationToAimer(fineTurn * smallMovementForce, keepAccel: false);
        }
        else
        {
            _currentControllerRotateSpeed = controllerRotateSpeedBase;
        }
    }

    private void ApplyRotationToAimer(float degreesPerSecond, bool keepAccel)
    {
        if (!keepAccel)
        {
            _currentControllerRotateSpeed = 0;
        }

        _startsAtPointer = false;
        ControllerInputManager.KeysHoldTheAim = true;

        Transform.Rotation += degreesPerSecond * Clock.RealDelta;
        aimVector = Transform.Facing;
        _trajectorySimulation.Enabled = true;
    }
}
