namespace Gorvax.Data.Deck;

/// <summary>Marks the object under which one battle's copies of the orbs sleep.</summary>
public sealed class BattleDeckOrbContainer : Component;
