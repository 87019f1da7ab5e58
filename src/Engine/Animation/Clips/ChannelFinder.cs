/*
 * Turns a track into a pair of delegates, one to read a property and one to write it, and wraps
 * them in a channel. Find splits the target into a descendant and a part, then asks OfObject for a
 * whole object or OfPose for a part of a puppet. Both pass on to OfLook the kinds that concern
 * colour and picture. A null from any of them means that nothing fits.
 */
using Read = System.Func<Gorvax.Engine.Animation.KeyValue>;
using Write = System.Action<Gorvax.Engine.Animation.KeyValue>;

namespace Gorvax.Engine.Animation;

/// <summary>Works out what a track's target and kind mean on a given object.</summary>
internal static class ChannelFinder
{
    private const string Self = "self";
    private const string WholeDrawing = "drawing";

    /// <summary>The channel for a track, or null when the object has nothing that the track could change.</summary>
    public static Channel? Find(SceneObject root, Track track)
    {
        // The case of the first letter decides: "Label" is a descendant, "head" a part of the
        // root's own puppet, and "Rider.head" a part of the descendant's. "self" must be matched
        // first, or it would pass for a part.
        var (child, part) = track.Target.Split('.') switch
        {
            [Self] => (null, null),
            [var name] when char.IsUpper(name[0]) => (name, null),
            [var name] => (null, name),
            var names => ((string?)names[0], (string?)names[1]),
        };
        var access = (child is null ? root : root.Find(child)) switch
        {
            null => null,
            var subject when part is null => OfObject(subject, track.Kind),
            var subject => subject.Get<SpriteRenderer>() is { } puppet ? OfPose(puppet, part, track.Kind) : null,
        };
        return access is var (read, write) ? new Channel(read, write, track.IsStepped) : null;
    }

    private static (Read, Write)? OfObject(SceneObject subject, TrackKind kind)
    {
        var at = subject.Transform;
        // The delegates look the property up at each call, so a channel notices what other code
        // has set. Move leaves Z alone, and Active counts a number above 0 as on.
        return kind switch
        {
            TrackKind.Move => (
                () => KeyValue.Of(at.LocalPosition.XY()), key => at.LocalPosition = key.Pair.WithZ(at.LocalPosition.Z)),
            TrackKind.Turn => (() => KeyValue.Of(at.LocalRotation), key => at.LocalRotation = key.Number),
            TrackKind.Scale => (() => KeyValue.Of(at.LocalScale), key => at.LocalScale = key.Pair),
            TrackKind.Active => (() => KeyValue.Of(subject.ActiveSelf), key => subject.SetActive(key.Number > 0)),
            _ => OfLook(subject, kind),
        };
    }

    /// <summary>
    /// The first match wins, so Fade prefers a group's alpha to the object's own colour. Tint reads
    /// its alpha as 1 and writes back the current one. Otherwise a Fade on the same object would
    /// look to the Tint channel like an outside change, and a Tint would undo the fade.
    /// </summary>
    private static (Read, Write)? OfLook(SceneObject subject, TrackKind kind) => kind switch
    {
        TrackKind.Fade when subject.Get<WidgetGroup>() is { } group =>
            (() => KeyValue.Of(group.Alpha), key => group.Alpha = key.Number),
        TrackKind.Fade when subject.Get<IColored>() is { } look =>
            (() => KeyValue.Of(look.Color.A), key => look.Color = look.Color.WithAlpha(key.Number)),
        TrackKind.Tint when subject.Get<IColored>() is { } look => (
            () => KeyValue.Of(look.Color.WithAlpha(1)),
            key => look.Color = key.Numbers.ToColor().WithAlpha(look.Color.A)),
        TrackKind.Flash when subject.Get<SpriteRenderer>() is { } look =>
            (() => KeyValue.Of(look.Flash), key => look.Flash = key.Number),
        TrackKind.Sprite when subject.Get<SpriteRenderer>() is { } look =>
            (() => KeyValue.Of(look.Sprite), key => look.Sprite = key.Sprite),
        TrackKind.Sprite when subject.Get<Image>() is { } look =>
            (() => KeyValue.Of(look.Sprite), key => look.Sprite = key.Sprite),
        _ => null,
    };

    private static (Read, Write)? OfPose(SpriteRenderer puppet, string part, TrackKind kind)
    {
        // Here Fade on "drawing" changes the pose's alpha, whereas on "self" it changes the group
        // or colour. The kinds a pose lacks fall through to the look of the whole drawing; a
        // single part has none.
        return kind switch
        {
            TrackKind.Move => (() => KeyValue.Of(Get().Offset), key => Set(Get() with { Offset = key.Pair })),
            TrackKind.Turn => (() => KeyValue.Of(Get().Rotation), key => Set(Get() with { Rotation = key.Number })),
            TrackKind.Scale => (() => KeyValue.Of(Get().Scale), key => Set(Get() with { Scale = key.Pair })),
            TrackKind.Fade => (() => KeyValue.Of(Get().Alpha), key => Set(Get() with { Alpha = key.Number })),
            _ => part == WholeDrawing ? OfLook(puppet.Object, kind) : null,
        };

        // Fetched anew for each write, so that channels for offset, rotation, scale and alpha keep
        // each other's changes to the shared pose.
        Pose Get() => part == WholeDrawing ? puppet.Pose : puppet.GetPose(part);

        void Set(Pose pose)
        {
            if (part == WholeDrawing)
            {
                puppet.Pose = pose;
            }
            else
            {
                puppet.SetPose(part, pose);
            }
        }
    }
}
