namespace Gorvax;

/// <summary>A popup text that rises from where it is activated, then switches itself off or is destroyed.</summary>
public class FloatingText : Component
{
    public float timeToFade = 1;

    /// <summary>How far it rises, in its parent's units.</summary>
    [Content] private Vector3 _velocity = Vector3.UnitY;

    private Vector2 _startingPosition;
    private bool _shouldDie;

    protected Label? Label => Get<Label>();

    public void Activate(string text, bool shouldDie)
    {
        if (Label is { } label)
        {
            Activate(shouldDie);
            label.Text = text;
        }
    }

    public void ActivateLocalized(string locKey, bool shouldDie)
    {
        if (Label is not null && TryGet<Localize>(out var localize))
        {
            localize.Term = locKey;
            Activate(shouldDie);
        }
    }

    public void Activate(bool shouldDie)
    {
        // The object wakes first, because a popup that wakes for the first time hides itself.
        Object.SetActive(true);
        ShowLabel(true);
        Enabled = true;
        _shouldDie = shouldDie;
        Move();
    }

    public void SetColor(Color color)
    {
        if (Label is { } label)
        {
            label.Color = color;
        }
    }

    public void DieOrDeactivate()
    {
        if (_shouldDie)
        {
            Object.Destroy();
        }
        else
        {
            Enabled = false;
        }
    }

    protected virtual void Move() =>
        Transform.MoveLocalTo(_velocity, timeToFade).Relative().OnComplete(DieOrDeactivate);

    protected override void OnCreate()
    {
        ShowLabel(false);
        Enabled = false;
    }

    protected override void OnEnable() => _startingPosition = Transform.LocalPosition.XY();

    protected override void OnDisable()
    {
        ShowLabel(false);
        Transform.KillTweens();
        Transform.LocalPosition = _startingPosition.WithZ();
        Object.SetActive(false);
    }

    private void ShowLabel(bool shown)
    {
        if (Label is { } label)
        {
            label.Enabled = shown;
        }
    }
}
