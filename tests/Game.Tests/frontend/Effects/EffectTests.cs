/*
 * Samples short effects, such as popups, emotes, waving text, camera moves, fades and walking, at
 * chosen moments of the game's clock. A test spawns an object, starts its effect, lets time pass
 * with Step or Wait, and reads position, text or colour. Many look just before and just after the
 * expected end, so the waits and the durations belong together: changing one means working out the
 * other again.
 */
namespace Gorvax.Game.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Holds the bare objects that isolate one effect. Names that are spawned but not defined here,
    /// such as BouncingPopup and MapPacer, have to come from the game's own assets.
    /// </summary>
    private readonly Driver _game = Driver.Game(new GameSetup
    {
        Yaml = """
            Talker: { Emoter: { emoteText: Mark }, children: { Mark: { inherits: Emote, position: [0, 2] } } }
            Wave: { inherits: WavingText, Label: { text: ab } }
            Eye: { position: [1, 2, -10], Camera: {}, ScreenShaker: {}, ReturnCameraToDefaultPos: {} }
            Walker:
              ChangeAnimSpeedByVertSpeed:
              Animator: { graph: { parameters: { walkspeed: Float }, states: { Walk: } } }
            Ghost: { SpriteRenderer: {}, FadeInOut: { fadeTime: 1 } }
            """,
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APooledPopupRisesFromTheSamePlaceEachTime()
    {
        var popup = _game.Asset<Template>("RisingPopup").SpawnAt(new Vector3(3, 4, 0)).Require<FloatingText>();
        for (var use = 0; use < 2; use++)
        {
            // With shouldDie false the popup is switched off at its end and can be used again.
            popup.Activate("12", shouldDie: false);
            _game.Step(30);
            Assert.True(popup.Require<Label>().IsRunning);
            // It started at 4 and has risen 0.75. The second round must give the same height, so a
            // use may not begin where the last one ended.
            Assert.Equal(4.75f, popup.Transform.Point.Y, 0.01f);

            _game.Wait(1);
            Assert.False(popup.Object.ActiveSelf);
        }
    }

    [Fact]
    public void ADamageNumberTakesThePlaceOfThoseThatItWouldRunInto()
    {
        var display = _game.Spawn("DamageNumbers").Require<DamageCountDisplay>();
        _game.Step();
        // 18 appears 0.7 from 16 and replaces it, while 14, three units from 16, is far enough
        // away to stay.
        foreach (var (damage, x) in new[] { (14, -3), (16, 0), (18, 0.7f) })
        {
            display.DisplayDamage(damage, new Vector2(x, 0));
            _game.Step(3);
        }

        Assert.Equal(["14", "18"], display.Object.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void ABouncingPopupHopsAsideAndIsDestroyed()
    {
        var popup = _game.Spawn("BouncingPopup").Require<FloatingText>();
        popup.ActivateLocalized("overkill_stun", shouldDie: true);
        _game.Wait(1.4f);
        Assert.Equal("Overkill!", popup.Require<Label>().Text);
        // The hop may go to either side, so just its distance is checked.
        Assert.InRange(MathF.Abs(popup.Transform.Point.X), 0.48f, 1.6f);

        _game.Wait(0.2f);
        Assert.True(popup.IsDestroyed);
    }

    /// <summary>
    /// An emote of 1.5 s is there at 1.4 s and gone at 1.6 s. The question mark with a duration of
    /// 0 stays past both looks, and NONE shows no label, which reads as empty text.
    /// </summary>
    [Theory]
    [InlineData(Emoter.Emote.QUESTION, 0, "?", true)]
    [InlineData(Emoter.Emote.EXCLAMATION, 1.5f, "!", false)]
    [InlineData(Emoter.Emote.NONE, 0, "", false)]
    public void AnEmoteShowsForItsDuration(Emoter.Emote emote, float duration, string text, bool stays)
    {
        var talker = _game.Spawn("Talker");
        talker.Require<Emoter>().ShowEmote(emote, duration);
        _game.Wait(1.4f);
        Assert.Equal(text, talker.GetInChildren<Label>()?.Text ?? "");

        _game.Wait(0.2f);
        Assert.Equal(stays, talker.GetInChildren<Label>() is not null);
    }

    [Fact]
    public void EachLetterOfAWaveFollowsTheOneBefore()
    {
        var label = _game.Spawn("Wave").Require<Label>();
        _game.Wait(0.45f);
        // At 0.45 s the first letter is near its height of 8, and the second has set off but is
        // still lower.
        Assert.Equal(8, label.GetCharacterOffset(0).Y, 0.05f);
        Assert.InRange(label.GetCharacterOffset(1).Y, 1, 7.9f);
    }

    [Fact]
    public void ShakesEndAtTheCamerasRestAndNeverStartWhileBlocked()
    {
        var shaker = _game.Spawn("Eye").Require<ScreenShaker>();
        shaker.BulkDamageScreenShake(550);
        _game.Step(5);
        Assert.InRange(Vector2.Distance(shaker.Transform.Point, new Vector2(1, 2)), 3, 3.2f);

        // Starts a second shake while the first still runs. Its end must be the true resting
        // place, not the shaken position it began from.
        shaker.BulkDamageScreenShake(275);
        _game.Wait(1.15f);
        shaker.blocked = true;
        shaker.BulkDamageScreenShake(275);
        _game.Step(5);
        // Compares all three axes, so a shake that lost the camera's depth of -10 would fail too.
        Assert.Equal(new Vector3(1, 2, -10), shaker.Transform.Position);
    }

    /// <summary>
    /// A duration of -1 falls back to a default of 0.5 s, and 0 arrives at once even while the
    /// camera moves freely. A lasting return is refused during free movement unless forced, and
    /// then neither the event nor the move happens.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, 0.5f)]
    [InlineData(0, true, false, 0f)]
    [InlineData(1, true, true, 1f)]
    [InlineData(1, true, false, null)]
    public void TheCameraReturnsUnlessItIsMovingFreely(float duration, bool isFree, bool force, float? arrival)
    {
        var camera = _game.Spawn("Eye").Require<ReturnCameraToDefaultPos>();
        float? arrived = null;
        // Notes the time on the game's clock, not the time since the call, so nothing may wait
        // between the start of the game and the return.
        camera.onCameraFinishedLerp += () => arrived = MathF.Round(Clock.Time, 1);
        camera.Transform.Point = new Vector2(1, 3);
        camera.freeCameraMoving = isFree;

        camera.ReturnToDefault(duration, force);
        _game.Wait(2);

        Assert.Equal((arrival, arrival is null ? 3 : 2), (arrived, camera.Transform.Point.Y));
    }

    [Fact]
    public void FadingOutInTheMiddleOfFadingInStillEndsHidden()
    {
        var ghost = _game.Spawn("Ghost");
        Assert.Equal(0, ghost.Require<SpriteRenderer>().Color.A);
        _game.Wait(0.5f);

        // At 0.5 s the fade-in is half done. If it kept running beside the fade-out, it could
        // leave the ghost visible after the 1.1 s below.
        ghost.Require<FadeInOut>().FadeOut(disable: true);
        _game.Wait(1.1f);

        Assert.Equal((false, 0), (ghost.IsActive, ghost.Require<SpriteRenderer>().Color.A));
    }

    /// <summary>
    /// Going down, the pace is twice the speed: 0.3 gives 0.6. A crawl of 0.05 gives 0 instead of
    /// 0.1, and 5 stops at the limit of 2. Going up at 1 gives -1.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.3f, 0.6f)]
    [InlineData(5, 2)]
    [InlineData(-1, -1)]
    public void AStrideFollowsTheSpeedDownwardsWithinItsLimits(float speed, float pace)
    {
        var walker = _game.Spawn("Walker");
        // Covers the distance in one second at an even rate, so the walker's speed equals the
        // number given, and halfway through it is still moving.
        walker.Transform.MoveYTo(-speed, 1).Ease(Ease.Linear);
        _game.Wait(0.5f);

        Assert.Equal(pace, walker.Require<Animator>().ValueOf("walkspeed"), 0.01f);
    }

    [Fact]
    public void APacerTurnsOnceAtEachEndOfItsWalk()
    {
        var look = _game.Spawn("MapPacer").Require<SpriteRenderer>();
        // Two looks 5.5 s apart must find it turned and then turned back. A pacer that flipped
        // repeatedly at an end could be caught facing the wrong way.
        foreach (var isFlipped in new[] { true, false })
        {
            _game.Wait(5.5f);
            Assert.Equal(isFlipped, look.FlipX);
        }
    }
}
