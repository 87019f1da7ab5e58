using Gorvax.Saving;

namespace Gorvax;

/// <summary>
/// A record that survives a restart. Every instance field of an heir is saved, auto-properties included, and only
/// those declared nullable may be null. Changing the fields calls for a new <see cref="SaveManager.VersionMinor"/>.
/// </summary>
public abstract class SaveObjectData(bool deleteOnLose)
{
    /// <summary>Whether the record belongs to the current run and ends with it.</summary>
    public bool DeleteOnLose { get; } = deleteOnLose;

    /// <summary>The key that the record is stored under.</summary>
    public abstract string Name { get; }

    public void Save() => DataSerializer.Save(Name, this);

    public void Delete() => DataSerializer.DeleteKey(Name);
}
