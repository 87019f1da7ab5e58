/*
 * Plays real battles in a single boot to measure heap growth and slow frames. The constructor
 * chooses the rooms that both measures share and keeps a count of balls through the ball events.
 * HeapGrowth hurries through its battles with FightBriefly, whereas SlowFrame times single frames,
 * first while aiming and then while many balls fly.
 */
using System.Diagnostics;
using Gorvax.Playtest;

namespace Gorvax.Tools.Bench;

/// <summary>What real battles cost: their slow frames, and what they leave behind in memory.</summary>
internal sealed class BattleBench : IDisposable
{
    private const int Rooms = 10;
    private const int Battles = 100;
    private const int Crowd = 16;
    private const float LongFrame = 0.1f;
    private const float BattleTime = 20;

    private readonly Driver _game = Driver.Game();
    private readonly string[] _rooms;
    /// <summary>
    /// The creation event reports additional balls, so SlowFrame sets this to 1 for the launched
    /// ball before it shoots.
    /// </summary>
    private int _ballsInFlight;

    public BattleBench()
    {
        var all = _game.Runtime.Content.All<MapDataBattle>();
        // Spreads the picks evenly over the content: of 57 battles it takes numbers 0, 5, 11 and
        // so on up to 51.
        _rooms = [.. Enumerable.Range(0, Rooms).Select(i => all[i * all.Count / Rooms].Name)];
        PachinkoBall.OnAdditionalPachinkoBallCreated += () => _ballsInFlight++;
        PachinkoBall.OnPachinkoBallDestroyed += () => _ballsInFlight--;
    }

    /// <summary>The heap after 100 battles in one boot, against that after the first round of 10 rooms.</summary>
    public double HeapGrowth()
    {
        var afterFirstRound = 0L;
        for (var battle = 1; battle <= Battles; battle++)
        {
            FightBriefly(_rooms[battle % Rooms]);
            if (battle == Rooms)
            {
                // Taken once each room has been visited, so that what a first visit loads is in
                // both figures. A forced collection keeps garbage out of them.
                afterFirstRound = GC.GetTotalMemory(forceFullCollection: true);
            }
        }

        // A result of 1 means no growth, and 1.2 a heap one fifth larger.
        return (double)GC.GetTotalMemory(forceFullCollection: true) / afterFirstRound;
    }

    /// <summary>The 99th percentile of a frame's milliseconds, aiming or with a crowd of balls: the worse.</summary>
    public double SlowFrame()
    {
        List<double> aiming = [], flying = [];
        foreach (var room in _rooms)
        {
            _game.StartBattle(new() { Room = room, Relics = [RelicEffect.LONGER_AIMER] });
            // Held down so that the aim keeps turning during the timed frames.
            _game.Send(InputEvent.Press(Key.Right));
            aiming.AddRange(Enumerable.Range(0, 200).Select(_ => TimeFrame()));
            _game.Send(InputEvent.Release(Key.Right));

            (_game.AimingBall!.multiballLevel, _ballsInFlight) = (5, 1);
            _game.Shoot();
            while (_ballsInFlight > 0)
            {
                // The count is read before the frame runs, so a frame that starts with 16 balls is
                // kept even if some are lost during it.
                var (isCrowded, time) = (_ballsInFlight >= Crowd, TimeFrame());
                if (isCrowded)
                {
                    flying.Add(time);
                }
            }
        }

        // The two sets stay apart, as the quicker one would otherwise dilute the slow frames of
        // the other.
        return Math.Max(Statistics.Percentile(aiming, 0.99), Statistics.Percentile(flying, 0.99));
    }

    public void Dispose() => _game.Dispose();

    private double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        _game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // Long frames, and a fatal blow after the first turn or two, keep a hundred battles short.
    private void FightBriefly(string room)
    {
        _game.EnterBattle(new() { Room = room, Relics = [RelicEffect.MATRYOSHKA] });
        var (battle, end) = (_game.Battle, Clock.Time + BattleTime);
        while (battle.Outcome == BattleOutcome.Undecided && Clock.Time < end)
        {
            // With no ball loaded the comparison is with null, which counts as not aiming.
            if (battle.pachinkoBall?.Get<PachinkoBall>()?.IsAiming() == true)
            {
                _game.Shoot(Rng.Range(-60f, 60f));
            }

            _game.Runtime.Frame(LongFrame);
        }

        // A battle that ran out of time is brought to an outcome before returning, so that the
        // next one does not start on top of it.
        if (battle.Outcome == BattleOutcome.Undecided)
        {
            Enemy.OnEnemyAttack?.Invoke(1000);
            _game.Until(() => battle.Outcome != BattleOutcome.Undecided);
        }
    }
}
