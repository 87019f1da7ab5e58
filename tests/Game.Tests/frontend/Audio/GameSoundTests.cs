/*
 * Records each sound as it starts, with its pitch, and compares the record with what a shot or a
 * series of scenes should play. Listen has to be called before the sounds in question, since it
 * notes only those that start afterwards.
 */
namespace Gorvax.Game.Tests;

public sealed class GameSoundTests
{
    [Fact]
    public void PegsRingHigherThroughAShotUpToALimitAndSpecialPegsKeepTheirOwnPitch()
    {
        using var fight = new Skirmish();
        var heard = Listen(fight.Game);
        fight.Shoot();

        Stage.FindAll<RegularPeg>().Where(peg => peg.pegType == Peg.PegType.REGULAR).Take(17).ToList()
            .ForEach(peg => peg.PegHit(playAudio: true));
        Peg.OnPegDestroyedMutable!(Peg.PegType.CRIT);

        // The pitch rises by 0.1 a hit from 1.1 and reaches 2.5 at the fifteenth, so the last two
        // of the seventeen stay there.
        Assert.Equal(
            Enumerable.Range(1, 17).Select(hits => Math.Min(1 + 0.1f * hits, 2.5f)),
            heard.Where(each => each.Name == "PegPlink").Select(each => each.Pitch));
        Assert.Equal(("PegCrit", 1), heard[^1]);
    }

    [Fact]
    public void TheMapsTuneWaitsThroughARoomWithItsOwnMusicAndABattlesTuneStartsAfresh()
    {
        using var game = Driver.Game(new() { Yaml = "Lair: { asset: MapDataTreasure, musicOverride: BossStomp }" });
        var service = BGMController.instance!;
        var heard = Listen(game);

        Enter("ForestMusic", "BattleMusic", "ForestMusic", "BattleMusic");
        Assert.Equal((false, true), (service.mapAudioSource.IsPlaying, service.battleAudioSource.IsPlaying));
        StaticGameData.dataToLoad = game.Asset<MapData>("Lair");
        Enter("BattleMusic", "ForestMusic");

        // The map's tune appears once because it resumes instead of starting again, while the
        // battle's appears for both battles.
        Assert.Equal(["ForestStroll", "ForestJig", "ForestJig", "BossStomp"], heard.Select(each => each.Name));
        Assert.Equal((true, false), (service.mapAudioSource.IsPlaying, service.battleAudioSource.IsPlaying));
        game.Wait(0.1f);
        // Each of the six spawned scenes may bring a controller, but the first must be the one
        // that remains.
        Assert.Same(service, Assert.Single(Stage.FindAll<BGMController>()));

        void Enter(params string[] scenes) => Array.ForEach(scenes, music => game.Spawn(music));
    }

    private static List<(string Name, float Pitch)> Listen(Driver game)
    {
        List<(string, float)> heard = [];
        game.Runtime.Audio.SoundStarted += (sound, pitch) => heard.Add((sound.Name, pitch));
        // The handler keeps adding to this same list, so callers see later sounds without asking
        // again.
        return heard;
    }
}
