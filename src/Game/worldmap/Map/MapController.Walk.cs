/*
 * Takes the player's marker from the last room to the next as a chain of routines. IntroFade
 * places the marker and runs Journey, which raises the curtain, pans the camera on the act's first
 * showing, and walks or tunnels to _nextNode. Activating that node leads back to ResolveNode,
 * whose routine lowers the curtain, records the room as _previousNode and loads its scene.
 * SetUpPreviousAndNextNodes has to run before IntroFade, since Journey takes _nextNode as given.
 */
using Gorvax.RNG.Scenarios;

namespace Gorvax.Worldmap;

public sealed partial class MapController
{
    private const string Moving = "moving";
    private const float BurrowTime = 0.3f;
    private const float ShortestPanShare = 0.2f;

    public Ease walkCurve = Ease.InOutSine;
    public float fadeInTime = 0.4f;
    public float prePanWaitTime = 1;

    /// <summary>How long the camera takes from the boss all the way back to the start of the act.</summary>
    public float initialCameraPanTime = 8;

    public float nextLineColorTime = 1;
    public float preWalkWaitTime = 1.25f;
    public float walkTime = 1;
    public float postWalkWaitTime = 1;
    public float fadeOutTime = 0.8f;

    /// <summary>The player's marker.</summary>
    [Content] private SceneObject _player = null!;

    [Content] private Sound? _stepsSfx;
    [Content] private Sound? _tunnelSfx;
    [Content] private Sound? _arrivalSfx;

    private Vector3 _playerInitialPosition;
    private Vector2 _playerDefaultScale;

    /// <summary>The journey waits for a player who is studying the map or the deck.</summary>
    private static Wait WindowsClosed => Wait.While(() => GameBlockingWindow.windowOpen);

    private Transform Marker => _player.Transform;

    /// <summary>Lowers the curtain on the map and enters the room that the marker has reached.</summary>
    public void ResolveNode(MapNode node)
    {
        (node.MapData as MapDataScenario)?.Init(_deckManager);
        Run(NodeSelected(node));
    }

    private void IntroFade()
    {
        // A tween left over from an earlier journey would go on moving or scaling the marker after
        // it is placed here.
        Marker.KillTweens();
        Marker.Point = _previousNode?.Transform.Point ?? Marker.Point;
        // On the first showing the follow point stays off, so that it does not compete with the
        // pan for the camera; Journey turns it on afterwards.
        FollowPoint.Enabled = !_firstLoad;
        Run(Journey());
    }

    private IEnumerator<Wait> Journey()
    {
        yield return Wait.For(Curtain.Raise(fadeInTime));
        if (_firstLoad)
        {
            _firstLoad = false;
            yield return Wait.For(IntroCameraPan());
        }

        // A line is lit only where there was a choice, and not for a tunnel, which follows no
        // line.
        if (_previousNode is { ChildNodes.Length: > 1 } fork && StaticGameData.specificNodeOverride is null)
        {
            fork.AnimateNextLine(fork.ClampChildIndex(StaticGameData.chosenNextNodeIndex), nextLineColorTime);
        }

        FollowPoint.Enabled = true;
        yield return Wait.Seconds(preWalkWaitTime);
        yield return WindowsClosed;
        // Both are read before the movement, because SecretTunnelMovement clears the override when
        // it ends.
        var (next, isTunnel) = (_nextNode!, StaticGameData.specificNodeOverride is not null);
        yield return Wait.For(isTunnel ? SecretTunnelMovement(next) : StartMarkerWalk(next));
        next.ActivateNode();
    }

    /// <summary>Shows the boss first, then travels back to the marker: the less of the way, the sooner.</summary>
    private IEnumerator<Wait> IntroCameraPan()
    {
        yield return Wait.Seconds(prePanWaitTime);
        yield return WindowsClosed;
        if (Camera.Main?.Transform is { Position: var from } camera)
        {
            var target = FollowPoint.ViewPoint.WithZ(from.Z);
            // The part of the full way that this pan covers. With the camera at Y -30, the act's
            // start at 10 and the target at -10, it is 20 / 40 = 0.5, so 4 of the 8 seconds; a
            // target at -28 gives 0.05, which is raised to 0.2, or 1.6 seconds. The divisor is at
            // least 1, so a camera level with the start causes no division by zero.
            var share = (target.Y - from.Y) / MathF.Max(_playerInitialPosition.Y - from.Y, 1);
            yield return camera.MoveTo(target, initialCameraPanTime * MathF.Max(ShortestPanShare, share))
                .Ease(Ease.InOutSine).Finished;
        }
    }

    private IEnumerator<Wait> StartMarkerWalk(MapNode to)
    {
        Play(_stepsSfx);
        _player.Require<SpriteRenderer>().FlipX = to.Transform.Point.X < Marker.Point.X;
        _player.Require<Animator>().Set(Moving, true);
        yield return Marker.MoveTo(to.Transform.Position, walkTime).Ease(walkCurve).Finished;
        _player.Require<Animator>().Set(Moving, false);
    }

    private IEnumerator<Wait> SecretTunnelMovement(MapNode to)
    {
        Play(_tunnelSfx);
        yield return Marker.ScaleTo(0, BurrowTime).Finished;
        yield return Marker.MoveTo(to.Transform.Position, walkTime).Finished;
        // Not waited for, so the marker grows back while the arrival goes on. The stored scale is
        // needed because the present one is 0.
        Marker.ScaleTo(_playerDefaultScale, BurrowTime);
        // Once this is cleared, the next room is again picked from the children of the previous
        // one.
        StaticGameData.specificNodeOverride = null;
    }

    private IEnumerator<Wait> NodeSelected(MapNode node)
    {
        Play(_arrivalSfx);
        yield return Wait.Seconds(postWalkWaitTime);
        yield return WindowsClosed;
        yield return Wait.For(Curtain.Lower(fadeOutTime));
        // This marks the old room's children UNAVAILABLE, the entered one among them if it is a
        // child, so ShowAsEntered must come later to give its frame the look of NEXT again.
        _previousNode?.SetActiveState(RoomState.TRAVERSED, recursive: true, setIcon: false);
        _previousNode = node;
        node.ShowAsEntered();
        LoadSceneFromMapData(node.MapData);
    }

    private void Play(Sound? sound) => Get<SoundSource>()?.PlayOnce(sound);
}
