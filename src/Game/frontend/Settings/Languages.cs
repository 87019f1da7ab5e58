namespace Gorvax;

/// <summary>The languages that the player may choose from.</summary>
public static class Languages
{
    private const string NameTerm = "Language/name";

    public static List<string> Offered => [.. Loc.Languages.Where(CanOffer)];

    /// <summary>What a language calls itself.</summary>
    public static string NameOf(string code) => Loc.In(code, NameTerm) ?? code;

    /// <summary>Whether the game has the language, and this machine a shape for every character in it.</summary>
    public static bool CanOffer(string code) =>
        code == Loc.English || (Loc.Languages.Contains(code) && Loc.AllIn(code).All(Fonts.CanDraw));
}
