namespace Gorvax.Data.Deck;

/// <summary>Marks the object under which the run's orbs sleep from scene to scene.</summary>
public sealed class CompleteDeckOrbContainer : Component;
