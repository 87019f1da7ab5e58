/*
 * Resolves names once and keeps the answers, misses included. For each frame the animator drives
 * one or more clips, which only leaves wishes with the channels, and then calls Show once to write
 * them to the object. Events take a separate path through Call, which finds methods by reflection
 * on the root's components.
 */
using System.Reflection;

namespace Gorvax.Engine.Animation;

/// <summary>Ties clips to one object: their tracks to its channels, and their events to its methods.</summary>
internal sealed class Rig(SceneObject root)
{
    /// <summary>
    /// One channel for each target and kind, shared by all clips. That lets a new clip fade from
    /// what the last one showed, and lets the later of two clips win.
    /// </summary>
    private readonly Dictionary<(string Target, TrackKind Kind), Channel?> _channelsByName = [];
    /// <summary>
    /// Each array runs parallel to the clip's tracks, with null where a track fits nothing.
    /// </summary>
    private readonly Dictionary<AnimationClip, Channel?[]> _channelsByClip = [];
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<string, Action?> _receivers = [];

    public void Drive(AnimationClip clip, float seconds)
    {
        if (!_channelsByClip.TryGetValue(clip, out var channels))
        {
            channels = _channelsByClip[clip] = Array.ConvertAll(clip.Tracks, ChannelFor);
        }

        var moment = clip.MomentAfter(seconds);
        for (var i = 0; i < channels.Length; i++)
        {
            channels[i]?.Drive(clip.Tracks[i], clip, moment);
        }
    }

    /// <summary>
    /// A channel that is not in use takes its starting value afresh when next driven, so including
    /// it here does no harm.
    /// </summary>
    public void BeginFade() => _channels.ForEach(static channel => channel.BeginFade());

    /// <summary>Shows what has been driven since the last call. Everything else goes back to rest.</summary>
    public void Show(float fade)
    {
        foreach (var channel in _channels)
        {
            channel.Show(fade);
        }
    }

    public void Call(string method)
    {
        // Receivers are looked up at the first call of a name, so a component added after that is
        // not called for it.
        if (!_receivers.TryGetValue(method, out var receivers))
        {
            receivers = _receivers[method] = FindReceivers(method);
        }

        receivers?.Invoke();
    }

    public void Check(AnimationClip clip, ContentCheck check)
    {
        foreach (var (_, method) in clip.Events.Where(each => FindReceivers(each.Method) is null))
        {
            check.Error($"The clip '{clip}' calls {method}(), which no component of this object has.");
        }

        foreach (var track in clip.Tracks.Where(track => ChannelFor(track) is null))
        {
            check.Error($"The clip '{clip}' has a {track.Kind} track for '{track.Target}', which fits nothing here.");
        }
    }

    private Channel? ChannelFor(Track track)
    {
        if (!_channelsByName.TryGetValue((track.Target, track.Kind), out var channel))
        {
            channel = _channelsByName[(track.Target, track.Kind)] = ChannelFinder.Find(root, track);
            if (channel is not null)
            {
                _channels.Add(channel);
            }
        }

        return channel;
    }

    /// <summary>
    /// Only public instance methods without parameters that return void count. Those of several
    /// components join into one delegate and run in component order; with none the result is null.
    /// </summary>
    private Action? FindReceivers(string name)
    {
        Action? receivers = null;
        foreach (var component in root.Components)
        {
            var method = component.GetType().GetMethod(name, BindingFlags.Public | BindingFlags.Instance, []);
            if (method?.ReturnType == typeof(void))
            {
                receivers += method.CreateDelegate<Action>(component);
            }
        }

        return receivers;
    }
}
