namespace Gorvax.Engine.Animation;

/// <summary>
/// One property of one target, as an animator drives it. The channel borrows the property while some track wants it
/// and gives it back as it found it, so that code is free to set whatever the playing clips leave alone.
/// </summary>
internal sealed class Channel(Func<KeyValue> read, Action<KeyValue> write, bool isStepped)
{
    private bool _isBorrowed;
    private KeyValue _rest;
    private KeyValue _shown;
    private KeyValue _fadingFrom;
    private KeyValue? _wanted;

    /// <summary>Asks for a track's value in this frame. The last to ask wins.</summary>
    public void Drive(Track track, AnimationClip clip, float time)
    {
        if (!_isBorrowed)
        {
            _isBorrowed = true;
            _rest = _shown = _fadingFrom = read();
        }

        AdoptOutsideChange();
        _wanted = track.Sample(clip, time, _rest);
    }

    public void BeginFade() => _fadingFrom = _shown;

    /// <summary>Shows what was asked for, or the rest, as far as the cross-fade has come.</summary>
    public void Show(float fade)
    {
        if (!_isBorrowed)
        {
            return;
        }

        AdoptOutsideChange();
        fade = isStepped ? 1 : fade;
        var value = KeyValue.Blend(_fadingFrom, _wanted ?? _rest, fade);
        _isBorrowed = _wanted is not null || fade < 1;
        _wanted = null;
        write(value);
        _shown = read();
    }

    private void AdoptOutsideChange()
    {
        if (read() is var now && now != _shown)
        {
            _rest = _shown = now;
        }
    }
}
