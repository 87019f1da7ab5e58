namespace Gorvax.Tools.Shots;

/// <summary>The shots of one area of the game. The tool finds every class that implements this.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
