namespace Gorvax;

/// <summary>Plays one clip on its animator and says when it has run through. Playing again starts it over.</summary>
public sealed class OneShotAnimation : Component
{
    public AnimationClip Clip = null!;

    private bool _shouldPlay;

    public delegate void AnimationEnded();

    public event AnimationEnded? OnAnimationEnded;

    public void Play()
    {
        _shouldPlay = true;
        Require<Animator>().PlayOnce(Clip);
    }

    protected override void OnFrame()
    {
        if (_shouldPlay && !Require<Animator>().IsPlaying(Clip))
        {
            _shouldPlay = false;
            OnAnimationEnded?.Invoke();
        }
    }

    protected override void OnDisable() => _shouldPlay = false;
}
