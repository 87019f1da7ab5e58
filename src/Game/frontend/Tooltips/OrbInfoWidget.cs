using System.Globalization;

namespace Gorvax.GorvaxUI.OrbDisplay;

/// <summary>The panel with an orb's name, its damage and crit damage for each peg, and its description.</summary>
public sealed class OrbInfoWidget : Component
{
    [Content] private Label _nameText = null!;
    [Content] private Label _damageText = null!;
    [Content] private Label _critText = null!;
    [Content] private Label _descriptionText = null!;
    [Content] private Color _defaultColor = Color.White;
    [Content] private Color _betterColor = Color.Green;
    [Content] private Color _worseColor = Color.Red;

    public void Initialize(
        string orbName, int baseDamage, int modDamage, int baseCrit, int modCrit,
        string description, string englishDescription) => Initialize(new AttackInfo(
        () => orbName, baseDamage, modDamage, baseCrit, modCrit, () => description, englishDescription));

    public void Initialize(AttackInfo info)
    {
        _nameText.Show(info.Name);
        ShowNumber(_damageText, (int)info.BaseDamage, (int)info.ModDamage);
        ShowNumber(_critText, (int)info.BaseCrit, (int)info.ModCrit);
        _descriptionText.Show(() => info.Description().TrimEnd('\n'));
        _descriptionText.Object.SetActive(_descriptionText.Text.Length > 0);

        // Also for an orb without a description, or the shared panel would keep the last orb's boxes.
        Object.GetInChildren<TooltipKeywordDescriptions>(includeInactive: true)?.UpdateString(info.EnglishDescription);
    }

    /// <summary>
    /// Puts the panel beside a world point, or on its other side if it would leave the view or hide a heading.
    /// </summary>
    public void MoveToPosition(Vector3 targetPos, Vector2 offset, IReadOnlyList<WindowHeading>? headings = null)
    {
        var box = Require<Box>();
        box.LayOutNow();
        Place(offset);
        if (Camera.Main is not { Visible: var view })
        {
            return;
        }

        var placed = box.Bounds;
        var crossesSide = placed.Min.X < view.Min.X || placed.Max.X > view.Max.X;
        var crossesEnd = placed.Min.Y < view.Min.Y || placed.Max.Y > view.Max.Y;
        var hides = headings?.Any(heading => heading.IsUnder(placed)) == true;
        Place(offset * new Vector2(crossesSide || hides ? -1 : 1, crossesEnd || hides ? -1 : 1));
        box.KeepInView();

        void Place(Vector2 away) =>
            Transform.Position = targetPos + (away + box.Pivot * away.Normalized() * box.Bounds.Size).WithZ();
    }

    private void ShowNumber(Label label, int plain, int modified)
    {
        label.Text = modified.ToString(CultureInfo.InvariantCulture);
        label.Color = modified > plain ? _betterColor : modified < plain ? _worseColor : _defaultColor;
    }
}
