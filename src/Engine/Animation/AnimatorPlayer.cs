/*
 * Keeps a list that animators join through Enrol and leave after a pass that finds them no longer
 * running. A fault in one is logged, and the others still advance.
 */
namespace Gorvax.Engine.Animation;

/// <summary>Advances every running animator of one boot, in the order in which they were enabled.</summary>
internal sealed class AnimatorPlayer
{
    private readonly List<Animator> _animators = [];

    public void Enrol(Animator animator)
    {
        if (!animator.IsEnrolled)
        {
            animator.IsEnrolled = true;
            _animators.Add(animator);
        }
    }

    public void Advance()
    {
        // By index, as an animator's events may enrol others while the loop runs.
        for (var i = 0; i < _animators.Count; i++)
        {
            try
            {
                if (_animators[i].IsRunning)
                {
                    _animators[i].Advance();
                }
            }
            catch (Exception exception)
            {
                Log.Fault(_animators[i], exception);
            }
        }

        // Clearing the flag here lets a dropped animator enrol again.
        _animators.RemoveAll(static animator => !(animator.IsEnrolled = animator.IsRunning));
    }
}
