namespace Gorvax.Engine.Scenes;

public abstract partial class Component
{
    private bool _enabled = true;
    private bool _isCreated;

    [Content]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value)
            {
                _enabled = value;
                Refresh();
            }
        }
    }

    /// <summary>Enabled and on an active object: between OnEnable and OnDisable.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>
    /// Grows with every disabling, so that the frame loop can tell an old enrolment from the current one.
    /// </summary>
    internal int Enrolment { get; private set; }

    /// <summary>Grows whenever the component's timed sequences are stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Takes the component off its object: at the end of the frame or, if it was never woken, at once.
    /// </summary>
    public void Remove()
    {
        if (_isCreated)
        {
            Runtime.Current.Loop.DestroyLater(this);
        }
        else
        {
            RemoveNow();
        }
    }

    internal void RemoveNow()
    {
        Enabled = false;
        Finish();
        Object.Forget(this);
    }

    internal void CreateIfDue()
    {
        if (!_isCreated && !IsDestroyed && Object.IsActive)
        {
            _isCreated = true;
            Call(Callback.Create);
        }
    }

    /// <summary>Brings the callbacks in line with the switches.</summary>
    internal void Refresh()
    {
        CreateIfDue();
        if (!Object.IsActive)
        {
            StopRoutines();
        }

        var shouldRun = _enabled && Object.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Loop.Enrol(this);
            Call(Callback.Enable);
        }
        else
        {
            Enrolment++;
            Call(Callback.Disable);
        }
    }

    internal void Finish()
    {
        if (_isCreated && !IsDestroyed)
        {
            Call(Callback.Destroy);
        }

        IsDestroyed = true;
        StopRoutines();
    }

    internal void Call(Callback callback, bool argument = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.FrameEnd: OnFrameEnd(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusChanged: OnFocusChanged(argument); break;
                case Callback.AppPaused: OnAppPaused(argument); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}
