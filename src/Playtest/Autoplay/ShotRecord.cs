namespace Gorvax.Playtest.Autoplay;

/// <summary>One shot of a battle, with all the damage that the enemies took before the next.</summary>
public sealed record ShotRecord(string Orb, int Level, float Damage);
