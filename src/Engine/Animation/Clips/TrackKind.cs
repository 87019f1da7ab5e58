namespace Gorvax.Engine.Animation;

/// <summary>What a track of a clip changes.</summary>
internal enum TrackKind
{
    Move,
    Turn,
    Scale,
    Fade,
    Tint,
    Flash,
    Sprite,
    Active,
}
