using Gorvax.Battle.PegBehaviour;

namespace Gorvax.Tutorial;

/// <summary>What a tutorial page shows, from back to front. Places are pixels from the setting's origin.</summary>
public sealed class TutorialPicture
{
    public Template setting = null!;

    /// <summary>Rows of a board, with one letter of the legend for each peg.</summary>
    public string[] pegs = [];

    /// <summary>The way that the orb or its shot takes, drawn as running dots.</summary>
    public Spline? trail;

    public TutorialFigure[] figures = [];

    /// <summary>Where the orb itself is drawn, so that one picture serves all orbs that share a rule.</summary>
    public Vector2[] orbs = [];

    public TutorialNote[] notes = [];
}
