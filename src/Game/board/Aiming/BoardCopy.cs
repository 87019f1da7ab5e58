namespace Gorvax.Board;

/// <summary>An invisible copy of the peg layout in the prediction's world, tied to the parts of the real one.</summary>
internal sealed class BoardCopy
{
    private readonly SceneObject _root;
    private readonly List<(IDummiable Real, IDummiable Copy)> _pairs = [];
    private readonly List<IUpdateableBySimulation> _updateables;

    public BoardCopy(SceneObject layout, Scene scene)
    {
        // Asked for their ids first, so that the copies carry them.
        Dictionary<string, IDummiable> realParts = [];
        layout.GetAllInChildren<IDummiable>(includeInactive: true).ForEach(part => realParts[part.GetId()] = part);

        _root = layout.Copy(scene: scene, prepare: copy =>
        {
            PlaceLike(layout, copy);
            Prepare(copy, realParts);
        });
        _updateables = _root.GetAllInChildren<IUpdateableBySimulation>();

        // Only now that the pegs have woken, for they look for their renderers when they do.
        foreach (var renderer in _root.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.KillTweens();
            renderer.Enabled = false;
            renderer.Remove();
        }

        foreach (var animator in _root.GetAllInChildren<Animator>(includeInactive: true))
        {
            animator.Enabled = false;
        }
    }

    /// <summary>Puts a copy at the root of its scene exactly where the original is in the world.</summary>
    public static void PlaceLike(SceneObject original, SceneObject copy)
    {
        copy.Transform.Position = original.Transform.Position;
        copy.Transform.Rotation = original.Transform.Rotation;
        copy.Transform.LocalScale = original.Transform.Scale;
    }

    /// <summary>Brings the copied movers and flickering pegs in line with the real ones.</summary>
    public void Follow()
    {
        foreach (var pair in _pairs)
        {
            if (pair is (IDummiableMovingPeg mover, IDummiableMovingPeg moverCopy))
            {
                moverCopy.SetPosition(mover.GetPosition());
                moverCopy.SetScale(mover.GetScale());
            }

            if (pair is (IDummiableCollisionTogglePeg toggle, IDummiableCollisionTogglePeg toggleCopy))
            {
                toggleCopy.SetCollisionEnabled(toggle.GetCollisionEnabled());
            }

            if (pair is (IDummiableLayerChanger changer, IDummiableLayerChanger changerCopy))
            {
                changerCopy.SetLayer(changer.GetLayer());
            }
        }
    }

    public void DoUpdate(PhysicsWorld world)
    {
        foreach (var part in _updateables)
        {
            part.DoUpdate(world);
        }
    }

    public void PlayerFired() => _updateables.ForEach(part => part.Disable());

    public void Discard()
    {
        // Off at once: its successor is replayed against in this very frame.
        _root.SetActive(false);
        _root.Destroy();
    }

    private static void WarnOfOrphan(IDummiable copy)
    {
        if (copy is IDummiableMovingPeg mover)
        {
            Log.Warning("Did not find parent game object for parametrized animation");
            Log.Info($"The aim line will not follow {mover.GetObjectName()}");
        }
        else
        {
            Log.Warning("Did not find parent game object for parametrized animation - Collision Toggles");
        }
    }

    private void Prepare(SceneObject root, Dictionary<string, IDummiable> realParts)
    {
        foreach (var builder in root.GetAllInChildren<NonDummyPegboardBehaviour>(includeInactive: true))
        {
            builder.isDummy = true;
        }

        foreach (var copy in root.GetAllInChildren<IDummiable>(includeInactive: true))
        {
            // An orphan too, or it would move and listen as a real part does.
            copy.SetDummyStatus(true);
            if (realParts.Remove(copy.GetId(), out var real))
            {
                _pairs.Add((real, copy));
            }
            else
            {
                WarnOfOrphan(copy);
            }
        }
    }
}
