namespace Gorvax.Saving;

/// <summary>
/// Why the save could not be written, kept until the player has been told. Once told, the player hears no more of it
/// until a save has been written again, however often the disk goes on refusing.
/// </summary>
public static class SaveTrouble
{
    /// <summary>The texts that say why, by refusal. That of another refusal quotes the system's own {detail}.</summary>
    public static readonly IReadOnlyDictionary<DiskRefusal, string> ReasonTerms = new Dictionary<DiskRefusal, string>
    {
        [DiskRefusal.FileInTheWay] = "Menu/save_reason_file",
        [DiskRefusal.Forbidden] = "Menu/save_reason_forbidden",
        [DiskRefusal.Full] = "Menu/save_reason_full",
        [DiskRefusal.Other] = "Menu/save_reason_other",
    };

    private static (DiskRefusal Refusal, string Detail)? _due;
    private static bool _isTold;

    /// <summary>Raised when there is something to tell, for a window that can tell it at once.</summary>
    public static event Action? OnNoticeDue;

    /// <summary>Remembers why the disk refused the save, unless the player has already been told.</summary>
    public static void Report(Exception exception)
    {
        if (!_isTold)
        {
            // The system names the file in full, but the notice names the folder already.
            var folder = Runtime.Current.Options.DataFolder;
            var detail = exception.Message.Replace(folder + Path.DirectorySeparatorChar, "", StringComparison.Ordinal)
                .TrimEnd('.');
            _due = (DataFolder.RefusalOf(exception, folder), detail);
            OnNoticeDue?.Invoke();
        }
    }

    /// <summary>A save has been written, so the next refusal is news again.</summary>
    public static void Clear() => (_due, _isTold) = (null, false);

    /// <summary>The notice in the <see cref="Words"/> of a term, which then counts as told; or null.</summary>
    public static string? TakeNotice(string term)
    {
        if (_due is not var (refusal, detail))
        {
            return null;
        }

        (_due, _isTold) = (null, true);
        return Words(term, Runtime.Current.Options.DataFolder, refusal, detail);
    }

    /// <summary>A notice in the words of a term with {folder} and {reason}.</summary>
    public static string Words(string term, string folder, DiskRefusal refusal, string detail = "") =>
        Loc.Get(term, ("folder", folder), ("reason", Loc.Get(ReasonTerms[refusal], ("detail", detail))));
}
