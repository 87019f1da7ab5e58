namespace Gorvax.Engine.Text;

/// <summary>The settings that decide where letters fall. A room of infinite size sets no limit.</summary>
/// <param name="Lean">The share of a line's spare room that lies to its left.</param>
internal readonly record struct TextFlow(
    Vector2 Room, float Size, float MinSize, bool Wrap, float LineHeight, float Lean);
