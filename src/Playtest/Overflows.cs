namespace Gorvax.Playtest;

/// <summary>Finds text that the player cannot read in full.</summary>
public static class Overflows
{
    /// <summary>Describes each label in sight that leaves its box or is cut by the edge of the screen.</summary>
    public static IEnumerable<string> OnScreen()
    {
        var screen = Camera.CurrentView.Visible;
        var lenient = Rect.Around(screen.Center, screen.Size + new Vector2(2 / Sprite.PixelsPerUnit));
        var inSight = Stage.FindAll<Label>()
            .Where(label => label.IsShown && label.CharacterCount > 0 && label.Bounds.Overlaps(screen));
        foreach (var label in inSight)
        {
            // The rows of a list are meant to scroll out of view.
            var mayBeCut = label.Object.GetInParents<Clip>() is not null;
            if (label.Overflows)
            {
                yield return $"{label.Object} leaves its box: \"{label.PlainText}\"";
            }
            else if (!mayBeCut && !(lenient.Contains(label.Bounds.Min) && lenient.Contains(label.Bounds.Max)))
            {
                yield return $"{label.Object} leaves the screen: \"{label.PlainText}\"";
            }
        }
    }
}
