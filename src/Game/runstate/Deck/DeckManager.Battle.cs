using Gorvax.Battle.Pachinko;
using Gorvax.Battle.Pachinko.BallBehaviours;

namespace Gorvax;

public sealed partial class DeckManager
{
    private const int CopyAttempts = 20;

    /// <summary>After every successful draw.</summary>
    public static event Action<SceneObject>? onBallDrawn;

    /// <summary>A draw brought an orb into play; for a persistent orb, only its first draw does.</summary>
    public static event Action<SceneObject>? onBallUsed;

    /// <summary>After every shuffle, with the size of the draw stack.</summary>
    public static event Action<int>? onDeckShuffled;

    public static event Action? onDeckEmpty;

    /// <summary>This battle's copies of the run deck. They die with the scene.</summary>
    public List<SceneObject> battleDeck { get; } = [];

    /// <summary>The draw stack: the top is drawn next.</summary>
    public Stack<SceneObject> shuffledDeck { get; } = [];

    public SceneObject? battleDeckOrbContainerInstance { get; private set; }

    /// <summary>Reloads: the battle's own copies go back on the stack, with whatever has happened to them.</summary>
    public void ShuffleBattleDeck() => ShuffleCompleteDeck(fromComplete: false);

    /// <summary>Refills the draw stack, from fresh copies of the run deck or from the battle deck as it is.</summary>
    public void ShuffleCompleteDeck(bool fromComplete)
    {
        if (App.IsDebugBuild && DeckSize == 0 && _debugDeck is not null)
        {
            Log.Info("ShuffleCompleteDeck called without any deck information. "
                + $"Using DebugDeck. {_debugDeck} len: {_debugDeck.Balls.Count}");
            InstantiateDeck(_debugDeck.Balls);
        }

        var source = fromComplete ? completeDeck : battleDeck;
        var orbs = Shuffled(source);
        if (fromComplete)
        {
            battleDeckOrbContainerInstance = Emptied(battleDeckOrbContainerInstance, battleDeckOrbContainerPrefab);
            orbs = Array.ConvertAll(orbs, orb => orb.Copy(battleDeckOrbContainerInstance));
            battleDeck.Clear();
            battleDeck.AddRange(orbs);
        }

        shuffledDeck.Clear();
        foreach (var orb in orbs)
        {
            PushOrbToShuffleDeck(orb, source);
        }

        onDeckShuffled?.Invoke(shuffledDeck.Count);
    }

    /// <summary>Hands out the top orb, or null. A persistent orb stays on top until its charges are spent.</summary>
    public SceneObject? DrawBall()
    {
        if (!shuffledDeck.TryPeek(out var orb))
        {
            return null;
        }

        var persistent = orb.Get<PersistentOrb>();
        if (!IsPartlySpent(persistent))
        {
            onBallUsed?.Invoke(orb);
        }

        persistent?.DecreasePersistenceLevel();
        if (persistent is not { remainingPersistence: >= 0 })
        {
            shuffledDeck.Pop();
        }

        onBallDrawn?.Invoke(orb);
        if (shuffledDeck.Count == 0)
        {
            onDeckEmpty?.Invoke();
        }

        return orb;
    }

    /// <summary>Discards a persistent orb that is in play and still waits on top of the stack.</summary>
    public void ClearCurrentPersistCharges(PersistentOrb currentPersist)
    {
        if (IsPartlySpent(currentPersist) && shuffledDeck.TryPop(out var orb))
        {
            orb.Get<PersistentOrb>()?.ResetPersistenceLevel();
        }
    }

    /// <summary>Leaves one orb of this kind out of the battle's later shuffles.</summary>
    public void RemoveOrbFromBattleDeck(SceneObject orb)
    {
        if (FindEquivalent(battleDeck, orb) is { } found)
        {
            battleDeck.Remove(found);
        }
    }

    /// <summary>Lets the deck's originals of a fired orb change, for this battle or for good.</summary>
    public void ModifyStatsOnFire(SceneObject ballFired)
    {
        var id = AttackOf(ballFired).id;
        battleDeck.Find(IsOriginal)?.GetAllInChildren<IModifiesBattleStats>().ForEach(part => part.ModifyStatsOnFire());
        completeDeck.Find(IsOriginal)?.GetAll<IModifiesPermanentStats>().ForEach(part => part.ModifyStatsOnFire());

        bool IsOriginal(SceneObject orb) => AttackOf(orb).id == id;
    }

    private static bool IsPartlySpent(PersistentOrb? orb) =>
        orb is { remainingPersistence: >= 0 } && orb.remainingPersistence < orb.modifiedPersistLevel;

    private static SceneObject[] Shuffled(List<SceneObject> deck)
    {
        SceneObject[] orbs = [.. deck];
        for (var i = 0; i < orbs.Length - 1; i++)
        {
            var pick = Rng.Range(i, orbs.Length);
            (orbs[i], orbs[pick]) = (orbs[pick], orbs[i]);
        }

        return orbs;
    }

    private void PushOrbToShuffleDeck(SceneObject orb, List<SceneObject> source)
    {
        if ((orb.Has<CopyOrbOnReload>() ? CopyAnotherOrb(source) : orb) is { } pushed)
        {
            pushed.Get<PersistentOrb>()?.ResetPersistenceLevel();
            shuffledDeck.Push(pushed);
        }
    }

    private SceneObject? CopyAnotherOrb(List<SceneObject> source)
    {
        for (var attempt = 0; attempt < CopyAttempts; attempt++)
        {
            var pick = Rng.Pick(source);
            if (!pick.Has<CopyOrbOnReload>())
            {
                return pick.Copy(battleDeckOrbContainerInstance);
            }
        }

        Log.Warning("Unable to copy an orb, maybe the user has only mirror orbs?");
        return null;
    }
}
