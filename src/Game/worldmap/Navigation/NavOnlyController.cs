using Gorvax.Worldmap;

namespace Gorvax;

/// <summary>The board that ends a scenario or a treasure room, where one shot chooses the next room.</summary>
public sealed class NavOnlyController : RoomBoard
{
    private const int MiddleSlot = 2;

    /// <summary>The hint and the fire button, which appear with the board.</summary>
    [Content] private SceneObject _hud = null!;

    /// <summary>The part of the hint that only a board with bombs needs.</summary>
    [Content] private SceneObject _bombHint = null!;

    protected override bool AwaitsHit => !IsLeaving;

    protected override string MissingCurtainWarning => "Nav controller trying to navigate with a missing curtain fade!";

    /// <summary>Called once by the room, after it has set up the board and the prediction.</summary>
    public void Initialize() => CreateOrb();

    /// <summary>Called when the board is shown to the player.</summary>
    public void PrepareForNavigation()
    {
        ReadyOrb();
        if (StaticGameData.currentNode is { ChildNodes.Length: > 1 } node && Stage.Find<SlotRow>() is { } slots)
        {
            Signpost(slots.Left, node.ChildNodes[0]);
            Signpost(slots.Right, node.RightChild);
            _bombHint.SetActive(Stage.Find<Bomb>() is not null);
            _hud.SetActive(true);
        }
        else
        {
            Log.Warning("In Nav with no node data.");
            LoadSelectedScene();
        }
    }

    /// <summary>Takes the orb out of the air, so that it reaches no slot, and leaves as the fanfare ends.</summary>
    public void LeaveForBonusChest(string scene, Sound fanfare)
    {
        Ball?.Object.SetActive(false);
        FadeAndLoad(scene, fanfare.Length + 0.1f);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SlotTrigger.onSlotTriggerActivated += HandleSlotHit;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SlotTrigger.onSlotTriggerActivated -= HandleSlotHit;
    }

    protected override Vector2 AimAfter(PachinkoBall lost) => lost.aimVector;

    private static void Signpost(SlotManager slots, MapNode room)
    {
        slots.Object.SetActive(true);
        slots.ConfigureForNavigation(room.activeIcon, MapNode.GetColorForNodeType(room.RoomType), 0, 0);
    }

    private void HandleSlotHit(int index)
    {
        if (IsLeaving)
        {
            return;
        }

        if (index == MiddleSlot)
        {
            FadeAndLoad();
        }
        else
        {
            TakeRoad(rightmost: index > MiddleSlot);
        }
    }
}
