namespace Gorvax;

/// <summary>Pops the shot's running damage, its heals and its crits up over the board.</summary>
public sealed class DamageCountDisplay : Component
{
    private const float DepthStep = 0.001f;
    private const float OutdatedAlpha = 0.85f;

    public float textFullOpacityTime = 0.25f;
    public Color critTextColor = Color.Yellow;
    public Color healTextColor = Color.Green;

    /// <summary>Its popups are its children, so it belongs on a canvas in the world.</summary>
    [Content] private ObjectPool _damageLabelPool = null!;

    /// <summary>How far apart two popups must be to be read as two, in world units.</summary>
    [Content] private Vector2 _popupRoom = new(1.4f, 0.6f);

    private float _runningZOffset;
    private Label? _previous;

    public void DisplayDamage(float damage, Vector2 position) => DisplayNumber(damage, position, Color.White);

    public void DisplayHeal(float damage, Vector2 position) => DisplayNumber(damage, position, healTextColor);

    public void DisplayCritText(int critCount, Vector2 position, bool allowMulticrit)
    {
        if (CreateText(position, critTextColor) is { } popup)
        {
            var term = allowMulticrit && critCount > 1 ? "multi_crit" : "Crit!";
            popup.Require<Localize>().Set(term, ("CRIT_COUNT", critCount));
            popup.Activate(shouldDie: false);
        }
    }

    private void DisplayNumber(float amount, Vector2 position, Color color) =>
        CreateText(position, color)?.Activate(Loc.Format(amount), shouldDie: false);

    private FloatingText? CreateText(Vector2 position, Color color)
    {
        if (_damageLabelPool.GetPooledObject<FloatingText>() is not { } popup)
        {
            return null;
        }

        MakeRoomAt(position);
        if (popup.timeToFade > textFullOpacityTime)
        {
            BringForward(popup.Require<Label>(), color, popup.timeToFade - textFullOpacityTime);
        }

        popup.Transform.Position = position.WithZ(_runningZOffset);
        _runningZOffset -= DepthStep;
        return popup;
    }

    /// <summary>Puts away the older popups that a new one would run into, or 16 and 18 would read as 1618.</summary>
    private void MakeRoomAt(Vector2 position)
    {
        foreach (var older in _damageLabelPool.Object.GetAllInChildren<FloatingText>())
        {
            var gap = Vector2.Abs(older.Transform.Point - position);
            if (gap.X < _popupRoom.X && gap.Y < _popupRoom.Y)
            {
                older.DieOrDeactivate();
            }
        }
    }

    private void BringForward(Label label, Color color, float fadeTime)
    {
        if (_previous is { Enabled: true, Object.IsActive: true })
        {
            _previous.Color = _previous.Color.WithAlpha(MathF.Min(_previous.Color.A, OutdatedAlpha));
        }
        else
        {
            _runningZOffset = 0;
        }

        label.KillTweens();
        label.Color = color.WithAlpha(1);
        label.FadeTo(0, fadeTime).Delay(textFullOpacityTime);

        // A canvas draws in tree order.
        label.Object.SiblingIndex = _damageLabelPool.Object.Children.Count - 1;
        _previous = label;
    }
}
