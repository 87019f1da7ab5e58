namespace Gorvax.StorePlatform;

/// <summary>The store's client could not do what was asked. The game goes on without it.</summary>
public sealed class StoreException(string message) : Exception(message);
