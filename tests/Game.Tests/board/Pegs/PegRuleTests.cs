/*
 * Strikes single pegs by hand with Touch, or lets a real ball or blast reach them, and checks when
 * they pop, what they score and what a reset brings back. Most cases read the Scores list that the
 * base class fills from Peg.OnPegDestroyed. Relics are granted at chosen moments, before or after
 * placing or striking, because that order decides which hits they affect. Waits and steps let
 * delayed removals, blasts and coats play out before the state is read.
 */
using Gorvax.Battle;
using Gorvax.Battle.PegBehaviour;
using Gorvax.Relics;
using static Gorvax.Peg;

namespace Gorvax.Game.Tests.Board;

public sealed class PegRuleTests : PegTest
{
    /// <summary>
    /// goesAt is the contact after which the collider is off, or null for a peg still solid after
    /// five. Contacts and scores can differ: a Strip goes at the third contact but scores only at
    /// the first unless pegs are unpoppable, and a Bomb needs two contacts for its one score. A
    /// healing coat makes a regular peg last three contacts instead of one.
    /// </summary>
    [Theory]
    [InlineData("RegularPeg", "Ball", RelicEffect.NONE, 1, 1)]
    [InlineData("StickyPeg", "Ball", RelicEffect.NONE, 1, 1)]
    [InlineData("SlimePeg", "Ball", RelicEffect.UNPOPPABLE_PEGS, 1, 1)]
    [InlineData("BouncyPeg", "Ball", RelicEffect.NONE, 2, 2)]
    [InlineData("BouncyPeg", "MultihitBall", RelicEffect.NONE, 1, 1)]
    [InlineData("RegularPeg", "Ball", RelicEffect.UNPOPPABLE_PEGS, 2, 2)]
    [InlineData("RegularPeg", "HealingBall", RelicEffect.NONE, 3, 3)]
    [InlineData("DullPeg", "Ball", RelicEffect.NONE, null, 5)]
    [InlineData("IronPeg", "Ball", RelicEffect.NONE, null, 0)]
    [InlineData("Strip", "Ball", RelicEffect.NONE, 3, 1)]
    [InlineData("Strip", "Ball", RelicEffect.UNPOPPABLE_PEGS, 3, 3)]
    [InlineData("Bomb", "Ball", RelicEffect.NONE, 2, 1)]
    [InlineData("Bomb", "DetonatorBall", RelicEffect.NONE, 1, 1)]
    [InlineData("Bomb", "Ball", RelicEffect.BOMBS_ONE_HIT, 1, 1)]
    public void EachPegStandsItsNumberOfContacts(string kind, string orb, RelicEffect relic, int? goesAt, int scores)
    {
        Grant(relic);
        var peg = Place<Peg>(kind);

        var contacts = 0;
        // Stops at five so that pegs that do not give way, such as DullPeg and IronPeg, end the
        // loop too.
        for (; contacts < 5 && peg.Collider.Enabled; contacts++)
        {
            Touch(peg, orb);
        }

        Assert.Equal((goesAt, scores), (peg.Collider.Enabled ? null : contacts, Scores.Count));
    }

    [Fact]
    public void AHealingCoatHealsFromTheNextContactOnAndOutlastsAQuickRefresh()
    {
        var healed = 0f;
        PlayerHealthController.OnExternalHealRequested += amount => healed += amount;
        var peg = Place<RegularPeg>("RegularPeg");

        Touch(peg, "HealingBall");
        // The first contact only puts the coat on. The next two heal 1 each, and the third contact
        // in all pops the peg.
        Assert.Equal(0, healed);
        Touch(peg);
        Touch(peg);
        Assert.Equal((2, true), (healed, peg.IsDisabled()));

        // The coat is still dripping off when the peg comes back.
        peg.Reset(criticalHitActive: false);
        Game.Wait(1);
        Assert.NotNull(peg.Object.GetInChildren<PegSlime>());
        Assert.Equal(Vector2.One, peg.Transform.LocalScale);
    }

    [Fact]
    public void OnlyAStrongerCoatReplacesAnotherAndAPassingOneGoesWithThePop()
    {
        var peg = Place<RegularPeg>("RegularPeg");
        // Kept from before any coat, to prove later that the pop gives the peg its former surface
        // back.
        var bare = peg.Collider.Surface;

        peg.ApplySlimeToPeg(SlimeType.Web);
        peg.ApplySlimeToPeg(SlimeType.Slow);
        // The later Slow coat is refused because Web is already on, and the bounce of 0 is Web's.
        Assert.Equal((SlimeType.Web, 0), (peg.slimeType, peg.Collider.Surface!.Bounce));

        Touch(peg);
        Game.Wait(1);
        Assert.Equal((SlimeType.None, bare), (peg.slimeType, peg.Collider.Surface));
        Assert.Null(peg.Object.GetInChildren<PegSlime>());
    }

    [Theory]
    [InlineData("RegularPeg")]
    [InlineData("Strip")]
    [InlineData("SlimePeg")]
    public void APegThatBecameABombNeverScoresOrReturns(string kind)
    {
        var peg = Place<Peg>(kind);
        // The one score that is expected at the end comes from this hit; neither the conversion
        // nor the later contact may add to it.
        peg.PegHit(playAudio: false);
        Game.Step(3);

        peg.ConvertPegToType(PegType.BOMB);
        peg.Reset(criticalHitActive: false);
        Touch(peg);

        Assert.Equal((PegType.DESTROYED, true, 1), (peg.pegType, peg.IsDisabled(), Scores.Count));
        // The bomb is a child of the popped peg, yet it has to appear at full size.
        Assert.Equal(Vector2.One, Assert.Single(peg.Object.GetAllInChildren<Bomb>()).Transform.Scale);
    }

    [Theory]
    [InlineData("RegularPeg")]
    [InlineData("Strip")]
    public void ARefreshPegRefusesToBecomeACritAndSplashesItsNeighbours(string kind)
    {
        Grant(RelicEffect.REFRESH_PEGS_SPLASH);
        var (peg, near, far) = (Place<Peg>(kind), Place<Peg>("RegularPeg", 1.2f), Place<Peg>("RegularPeg", 2.5f));
        peg.ConvertPegToType(PegType.RESET);
        peg.ConvertPegToType(PegType.CRIT);
        // This and the conversion to CRIT are both refused, and each refusal leaves one of the two
        // warnings counted below.
        peg.ConvertPegToType(PegType.DELAYED_DEATH);

        Touch(peg);

        Assert.Equal([PegType.RESET, PegType.REGULAR], Scores);
        // The splash reaches the peg 1.2 away but not the one 2.5 away. A used refresh peg turns
        // back into a regular one.
        Assert.Equal((PegType.REGULAR, true, false), (peg.pegType, near.IsDisabled(), far.IsDisabled()));
        Assert.Equal(2, Game.Warnings.Count());
    }

    [Fact]
    public void ABuffCountsFromTheNextHitAndSurvivesResets()
    {
        Grant(RelicEffect.ALL_ORBS_BUFF);
        List<int> reported = [];
        OnPegDestroyed += (_, hit) => reported.Add(hit.buffAmount);
        var peg = Place<Peg>("RegularPeg");

        Touch(peg);
        peg.Reset(criticalHitActive: false);
        Touch(peg);

        // Each hit reports the buff gathered before it: 0, then 1. The label already shows 2, for
        // the hit still to come.
        Assert.Equal([0, 1], reported);
        Assert.Equal("2", peg.Object.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void ALongPegGivesWayUnderARestingBall()
    {
        var peg = Place<LongPeg>("Strip", y: 2);
        var ball = Board.Shoot(Down);
        // Lets the ball come to rest on the strip instead of bouncing off, since the contact has
        // to last.
        ball.Require<Collider>().Surface = new Surface { Dominant = true };
        Game.Until(() => peg.hit, limit: 1);

        // Together with the second wait this puts the moment the strip gives way between 0.4 and
        // 0.6 seconds after the hit.
        Game.Wait(0.4f);
        Assert.False(peg.IsDisabled());
        Game.Wait(0.2f);
        Assert.True(peg.IsDisabled());
    }

    [Fact]
    public void ASlimePegSlowsTheBallWithoutTurningIt()
    {
        var peg = PlaceUnderLauncher("SlimePeg");
        var ball = Board.Shoot(Down);
        var before = Vector2.Zero;
        for (; !peg.IsDisabled(); Game.Step())
        {
            // Overwritten at each step, so it ends up as the velocity just before the step in
            // which the peg went.
            before = VelocityOf(ball);
        }

        Assert.Equal(0.65f, VelocityOf(ball).Y / before.Y, 0.03f);
        // The peg stands 0.1 off the ball's path, so an ordinary bounce would have pushed the ball
        // sideways.
        Assert.Equal(0, VelocityOf(ball).X, 0.01f);
    }

    [Fact]
    public void BombsThatSplashEachOtherGoOffOnceAndReturnOnlyInALaterTurn()
    {
        Grant(RelicEffect.BOMB_SPLASH);
        Bomb[] bombs = [Place<Bomb>("Bomb"), Place<Bomb>("RiggedBomb", 1)];
        Grant(RelicEffect.BOMBS_ONE_HIT);

        List<Peg> struck = [];
        Peg.OnPegHit += (_, peg) => struck.Add(peg);
        Touch(bombs[0]);
        Game.Until(() => bombs.All(bomb => bomb.IsDisabled()), limit: 2);
        Assert.Equal([PegType.BOMB, PegType.BOMB], Scores);
        // The first bomb's blast strikes the second, whose blast strikes the first again. That
        // adds a hit but no second score.
        Assert.Equal([bombs[0], bombs[1], bombs[0]], struck);
        // With the one-hit relic the first strike counts as two. The first bomb was struck twice,
        // 2 + 1 = 3, and the second once, 2.
        Assert.Equal((3, 2), (bombs[0].HitCount, bombs[1].HitCount));

        // Only this bomb is told that the bombs were thrown, so of the two only it comes back on
        // the reset.
        bombs[1].BombsThrown();
        Array.ForEach(bombs, bomb => bomb.Reset(criticalHitActive: false));
        Game.Wait(1);
        Assert.Equal((true, false), (bombs[0].IsDisabled(), bombs[1].IsDisabled()));
        var look = bombs[1].Require<SpriteRenderer>();
        Assert.Equal(("board/bomb-rigged-armed", 1), (look.Sprite!.Name, look.Color.A));
    }

    [Fact]
    public void ASplashStrikesABombThatIsStillShowingItsBlast()
    {
        Grant(RelicEffect.BOMBS_ONE_HIT);
        Bomb[] bombs = [Place<Bomb>("Bomb"), Place<Bomb>("Bomb", 1)];
        Touch(bombs[0]);
        // Granted after the first bomb was struck, so that its own blast does not set off the
        // second one.
        Grant(RelicEffect.BOMB_SPLASH);

        List<Peg> struck = [];
        Peg.OnPegHit += (_, peg) => struck.Add(peg);
        Touch(bombs[1]);
        // The first bomb has gone off but is not disabled yet, so the splash still finds it and
        // counts a hit without scoring again.
        Assert.False(bombs[0].IsDisabled());
        Assert.Equal([bombs[1], bombs[0]], struck);
        Assert.Equal((3, 2), (bombs[0].HitCount, bombs[1].HitCount));
        Assert.Equal([PegType.BOMB, PegType.BOMB], Scores);
    }

    [Fact]
    public void AnArmedBombStillLooksArmedAfterItsGroupWasSwitchedOff()
    {
        var bomb = Place<Bomb>("Bomb");
        // One contact arms the bomb without setting it off, as it takes two.
        Touch(bomb);
        Board.Pegs.SetActive(false);
        Game.Step();
        Board.Pegs.SetActive(true);
        Game.Wait(0.3f);

        Assert.Equal("board/bomb-armed", bomb.Require<SpriteRenderer>().Sprite!.Name);
    }

    [Fact]
    public void ARocketBombPopsThePegsInItsWayUp()
    {
        var bomb = Place<Bomb>("RocketBomb", 4, -5);
        Peg[] pegs =
            [Place<Peg>("RegularPeg", 4, -4), Place<Peg>("RegularPeg", 4, -1.5f), Place<Peg>("RegularPeg", 5, -3)];

        Touch(bomb, "DetonatorBall");
        Game.Wait(0.4f);

        // Two pegs stand in the bomb's column, 1 and 3.5 above it, and go; the third is one unit
        // to the side and stays.
        Assert.Equal([true, true, false], pegs.Select(peg => peg.IsDisabled()));
        Assert.Equal([PegType.BOMB, PegType.REGULAR, PegType.REGULAR], Scores);
    }
}
