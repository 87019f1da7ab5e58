namespace Gorvax.Engine.Drawing;

/// <summary>One movable piece of a puppet: a top-level group of its SVG.</summary>
/// <param name="Id">The name by which animations move it.</param>
/// <param name="Joint">What it turns and scales about, in SVG coordinates.</param>
/// <param name="Parent">The index of the part it follows, or -1.</param>
/// <param name="Hidden">Whether it stays unseen until an animation shows it.</param>
public sealed record SpritePart(string Id, Vector2 Joint, int Parent, bool Hidden)
{
    public Pose RestPose => Hidden ? Pose.Rest with { Alpha = 0 } : Pose.Rest;
}
