using Gorvax.Relics;

namespace Gorvax;

/// <summary>
/// The run as a room found it: the health and its maximum, the run deck, and the relics with their counts. It is held
/// in the records that a save writes, but never stored, so putting it back starts the room over as though it had
/// just been entered, whatever the map saved before. A battle copies its own deck from the run deck as it begins.
/// </summary>
public sealed class RoomStart(FloatVariable health, FloatVariable maxHealth, DeckManager deck, RelicManager relics)
{
    private readonly float _health = health.Value;
    private readonly float _maxHealth = maxHealth.Value;
    private readonly DeckManager.DeckManagerSaveData _deck = deck.Standing();
    private readonly RelicManager.RelicManagerSaveData _relics = relics.Standing();

    public void PutBack()
    {
        relics.PutBack(_relics);
        deck.PutBack(_deck);

        // The maximum first, because it bounds the health.
        maxHealth.Set(_maxHealth);
        health.Set(_health);
    }
}
