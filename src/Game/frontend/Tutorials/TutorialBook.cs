namespace Gorvax.Tutorial;

/// <summary>The pictures of all tutorials, by the names of their pages.</summary>
public sealed class TutorialBook : Asset
{
    /// <summary>What each letter in a picture's rows of pegs stands for.</summary>
    public Dictionary<string, TutorialFigure[]> legend = [];

    public Dictionary<string, TutorialPicture> pictures = [];

    protected override void Check(ContentCheck check)
    {
        foreach (var (page, picture) in pictures)
        {
            foreach (var letter in string.Concat(picture.pegs).Where(c => c != ' ' && !legend.ContainsKey($"{c}")))
            {
                check.Error($"The picture '{page}' has a peg '{letter}', which is not in the legend.");
            }
        }
    }
}
