namespace Gorvax.Engine.Widgets;

/// <summary>A box to tick. Toggles that name the same group are a choice of one.</summary>
public sealed class Toggle : Selectable
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject? Tick;

    /// <summary>An object above all the toggles of one choice.</summary>
    public SceneObject? Group;

    /// <summary>A method that takes a bool gets the new state.</summary>
    public Binding OnChange = Binding.None;

    [Content] private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it tells the listeners of a change, just as a click does.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetQuietly(value);
                OnChange.Invoke(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Shows a state without telling its own listeners.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        if (isOn && Group is not null)
        {
            foreach (var other in Group.GetAllInChildren<Toggle>(includeInactive: true))
            {
                other.IsOn &= other == this || other.Group != Group;
            }
        }
    }

    private protected override void Activate() => IsOn = !IsOn || Group is not null;

    private protected override void ShowState()
    {
        base.ShowState();
        Tick?.SetActive(_isOn);
    }
}
