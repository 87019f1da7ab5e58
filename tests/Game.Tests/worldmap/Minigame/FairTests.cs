/*
 * Plays the fair rooms, where a ball dropped into a slot wins an orb or a relic and a further shot
 * picks the road when there are several. Each test enters a room through a fresh Driver, drops the
 * ball by hand or leaves play to the Autoplayer, and then checks the offer, the player's
 * possessions or the road taken. Fair and Prizes read global state that is filled on entering the
 * room, so EnterRoom has to come first.
 */
using Gorvax.Battle.Attacks;
using Gorvax.GorvaxUI;
using Gorvax.GorvaxUI.OrbDisplay;
using Gorvax.PegMinigame;
using Gorvax.Playtest.Autoplay;
using Gorvax.Relics;

namespace Gorvax.Game.Tests;

public sealed class FairTests : IDisposable
{
    private readonly Driver _game = Driver.Game();

    private static PegMinigameManager Fair => Stage.Find<PegMinigameManager>()!;

    /// <summary>
    /// The cast holds only while a fair is the room's loaded data.
    /// </summary>
    private static List<Reward> Prizes => ((MapDataPegMinigame)StaticGameData.dataToLoad!).Rewards;

    private RelicManager Relics => _game.Asset<RelicManager>("RelicManager");

    /// <summary>
    /// Adding orbs and relics lets one count serve both kinds of fair: BigTop gives orbs,
    /// GreatWheel relics.
    /// </summary>
    private int Possessions => DeckManager.DeckSize + Relics.OwnedRelics.Count();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("BigTop", InputDevice.Mouse)]
    [InlineData("GreatWheel", InputDevice.Touch)]
    [InlineData("DuckShoot", InputDevice.Keyboard)]
    [InlineData("GreatWheel", InputDevice.Controller)]
    public void EveryDeviceWinsOnePrizeAndShootsItsWayOut(string room, InputDevice device)
    {
        _game.EnterRoom(room);
        var before = Possessions;

        Assert.Null(new Autoplayer(_game, new(Input: device), seed: 1).PlayUntil(() => _game.IsOnMap));

        Assert.Equal(before + 1, Possessions);
    }

    /// <summary>
    /// x is where the ball is let go above the slots: 1.8 must still win the second prize, and 3.6
    /// already the third.
    /// </summary>
    [Theory]
    [InlineData(-7.6f, 0)]
    [InlineData(1.8f, 1)]
    [InlineData(3.6f, 2)]
    public void TheWholeWidthOfASlotWinsItsPrizeAndASingleRoadNeedsNoShot(float x, int slot)
    {
        _game.EnterRoom("BigTop", roads: 1);
        var prize = (OrbReward)Prizes[slot];

        WinAt(x);
        // The ball was put straight into its slot, where a player would have watched it fall and read the prize.
        _game.Wait(0.8f);
        _game.Tap(Key.Enter);
        // With a single road, no second ball is shot: taking the prize must lead to the map within
        // the limit.
        _game.Until(() => _game.IsOnMap, limit: 1);

        // A won orb goes to the end of the deck. The attacks are compared for equivalence, not as
        // the same object.
        Assert.True(Attack.IsEquivalent(prize.Orb.Get<Attack>(), DeckManager.completeDeck[^1].Get<Attack>()));
    }

    [Fact]
    public void LostOrbsAreReplacedForBothRowsAndADeclinedPrizeStillLeadsOn()
    {
        _game.EnterRoom("GreatWheel", roads: 3, map: "CastleMap");
        var before = Possessions;
        LoseTheOrb();
        WinAt(0);
        _game.Wait(1);
        // No new ball may appear while the prize is still undecided, however long the player
        // waits.
        Assert.Null(_game.RoomBall);

        _game.Tap(Key.Backspace);
        LoseTheOrb();
        var signs = Stage.FindAll<DynamicSlotTrigger>().Select(slot => slot.iconSpriteRenderer.Sprite);
        var fork = StaticGameData.currentNode!;
        // Three roads share two signed slots, which show the outer roads, 0 and 2. The drop at 5
        // then lands on the right-hand one and must choose index 2.
        Assert.Equal([fork.ChildNodes[0].activeIcon, fork.ChildNodes[2].activeIcon], signs);

        _game.DropRoomBallAt(5);
        _game.Until(() => _game.IsOnMap);
        Assert.Equal((2, before), (StaticGameData.chosenNextNodeIndex, Possessions));
    }

    [Fact]
    public void TheDeckViewNeitherHidesNorDecidesThePrize()
    {
        _game.EnterRoom("BigTop");
        var before = Possessions;
        _game.DropRoomBallAt(0);
        // The deck view opens while the ball is still on its way, so the prize is won behind it.
        _game.Tap(Key.Tab);
        _game.Wait(2);
        _game.Tap(Key.Tab);
        _game.Wait(0.5f);

        // The offer must outlast each of these keys, including the Enter pressed over the open
        // deck. The Enter after the loop is the one that takes the prize.
        foreach (var key in new[] { Key.Tab, Key.Enter, Key.Backspace, Key.Backspace })
        {
            _game.Tap(key);
            _game.Wait(0.3f);
            Assert.NotNull(Fair.Offered);
        }

        _game.Tap(Key.Enter);
        Assert.Equal(before + 1, Possessions);
    }

    [Theory]
    [InlineData("BigTop")]
    [InlineData("GreatWheel")]
    public void ASlotExplainsItsPrizeWhileThePointerIsOverIt(string room)
    {
        _game.EnterRoom(room);
        foreach (var slot in Stage.FindAll<MouseOverDetector>())
        {
            _game.Hover(slot.Object);
            _game.Step(2);
            // Exactly one also proves that the previous slot's tooltip went when the pointer moved
            // on.
            Assert.Equal(1, Tooltips());
        }

        _game.Hover("DeckButton");
        _game.Step(2);
        Assert.Equal(0, Tooltips());

        static int Tooltips() => Stage.FindAll<OrbInfoWidget>().Count + Stage.FindAll<RelicTooltip>().Count;
    }

    [Fact]
    public void TheThreeWordiestPrizesFitBesideTheBoard()
    {
        // Cards from the one room show the prizes of both fairs, so the second fair need not be
        // entered.
        var (orbs, relics) = (_game.Asset<MapDataPegMinigame>("BigTop"), _game.Asset<MapDataPegMinigame>("GreatWheel"));
        _game.EnterRoom("BigTop");
        var cards = Stage.FindAll<PrizeCard>();
        foreach (var fair in new[] { orbs, relics })
        {
            fair.numberOfRewards = 100;
            fair.PopulateRewards();
            // Zip stops at the shorter list, so of the prizes drawn, longest description first,
            // just as many are shown as there are cards.
            foreach (var (card, prize) in cards.Zip(fair.Rewards.OrderByDescending(prize => prize.Description.Length)))
            {
                card.Show(prize);
            }

            _game.Step(2);
            Assert.Empty(Overflows.OnScreen());
        }
    }

    [Fact]
    public void AFairWithNothingLeftToWinGoesStraightToTheRoads()
    {
        // Set before the room is entered, so that the fair opens without prizes and a single drop
        // decides the road.
        _game.Asset<MapDataPegMinigame>("GreatWheel").numberOfRewards = 0;
        _game.EnterRoom("GreatWheel");

        _game.DropRoomBallAt(-5);

        _game.Until(() => _game.IsOnMap);
    }

    private void WinAt(float x)
    {
        _game.DropRoomBallAt(x);
        _game.Until(() => Fair.Offered is not null, limit: 2);
        _game.Step(2);
    }

    /// <summary>
    /// Destroys a ball in flight and expects its replacement at once, without a wait. The old ball
    /// is held in a variable because RoomBall afterwards gives the new one.
    /// </summary>
    private void LoseTheOrb()
    {
        _game.Until(() => _game.RoomBall is not null);
        var lost = _game.RoomBall!;
        _game.ShootInRoom(40);
        lost.StartDestroy();
        Assert.NotNull(_game.RoomBall);
    }
}
