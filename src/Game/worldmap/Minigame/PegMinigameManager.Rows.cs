/*
 * Lays the row that decides what a falling ball wins: prizes, or the rooms that the player may go
 * to next. Both kinds go through BuildRow, which places the pieces and passes the index of the
 * first slot hit to OfferReward or TakeRoad. The rows share _isRowOpen and _fadeList, and each
 * build resets both, so the list holds the pieces of the latest row only.
 */
using Gorvax.Worldmap;

namespace Gorvax.PegMinigame;

// The row of slots at the bottom: equal shares of the board's width, with a bouncer between each two.
public sealed partial class PegMinigameManager
{
    private readonly List<FadeInOut> _fadeList = [];

    [Content] private float _minBoundaryX = -8;
    [Content] private float _maxBoundaryX = 8;
    [Content] private float _boundaryY = -10;
    [Content] private float _bouncerVerticalOffset = 2;
    [Content] private Template _dynamicSlotPrefab = null!;

    protected override void Check(ContentCheck check)
    {
        if (_dynamicSlotPrefab.Get<DynamicSlotTrigger>() is null)
        {
            check.Error($"The slot {_dynamicSlotPrefab.Name} has no {nameof(DynamicSlotTrigger)}.");
        }
    }

    private void BuildRewardRow()
    {
        BuildRow(_mapData.Rewards, index => Run(OfferReward(index)));
        _mapData.Rewards.ForEach(prize => _prizeCard.Spawn(_prizeList).Require<PrizeCard>().Show(prize));
    }

    private void BuildNavigationRow(MapNode[] rooms)
    {
        // The prizes are all null, so the slots get no tooltip and take their looks from the rooms
        // below. Index 0 is the left road and any higher one the right; a single room counts as
        // left.
        var slots = BuildRow(new Reward?[rooms.Length], index => TakeRoad(rightmost: index > 0));
        foreach (var (slot, room) in slots.Zip(rooms))
        {
            slot.SetSprite(room.activeIcon, Color.White, Vector2.One);
            slot.SetGlow(MapNode.GetColorForNodeType(room.RoomType));
        }
    }

    /// <summary>Lays a slot for each prize. Only the first hit of the row is passed on.</summary>
    private List<DynamicSlotTrigger> BuildRow(IReadOnlyList<Reward?> prizes, Action<int> onHit)
    {
        _fadeList.Clear();
        _isRowOpen = prizes.Count > 0;
        // From -8 to 8, two prizes give shares of 8, with slots centred on -4 and 4 and a bouncer
        // at 0. With no prizes the float division does not throw, and the loop never uses the
        // result.
        var share = (_maxBoundaryX - _minBoundaryX) / prizes.Count;
        List<DynamicSlotTrigger> slots = [];
        foreach (var (index, prize) in prizes.Index())
        {
            var left = _minBoundaryX + share * index;
            if (index > 0 && _mapData.bouncerPrefab is { } bouncer)
            {
                Place(bouncer, left, _boundaryY + _bouncerVerticalOffset);
            }

            slots.Add(Place(_dynamicSlotPrefab, left + share / 2, _boundaryY).Require<DynamicSlotTrigger>());
            // The trigger spans the middle half of its share: 4 units of 8, leaving 2 free on
            // either side.
            slots[^1].Initialize(index, CloseRow, share / 2, prize);
        }

        return slots;

        void CloseRow(int index)
        {
            if (_isRowOpen)
            {
                // Closed before onHit runs, so that another ball landing meanwhile is ignored and
                // a row built by onHit stays open.
                _isRowOpen = false;
                onHit(index);
            }
        }
    }

    private SceneObject Place(Template piece, float x, float y)
    {
        var placed = piece.Root.CopyAt(new Vector3(x, y, 0));
        // Bouncers need a FadeInOut as much as slots do, since both are placed here.
        _fadeList.Add(placed.Require<FadeInOut>());
        return placed;
    }
}
