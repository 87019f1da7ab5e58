namespace Gorvax.GorvaxUI;

/// <summary>A row that steps through a list while it is selected: one entry for each push left or right.</summary>
public abstract class Stepper : Component
{
    private const float DeadZone = 0.05f;

    private bool _inputLock;

    /// <summary>Moves to the next entry (1) or the previous one (-1).</summary>
    protected abstract void Step(int direction);

    protected override void OnFrame()
    {
        var push = Controls.Axis("UIHorizontal");
        if (MathF.Abs(push) <= DeadZone)
        {
            _inputLock = false;
        }
        else if (Selection.Current?.Selected != Object)
        {
            // The push that brings the selection here changes nothing yet.
            _inputLock = true;
        }
        else if (!_inputLock && MathF.Abs(push) > MathF.Abs(Controls.Axis("UIVertical")))
        {
            _inputLock = true;
            Step(MathF.Sign(push));
            Get<UIButtonClickEventDispatcher>()?.HandleButtonClick();
        }
    }
}
