// Has the autoplayer play in the game's real window, as fast as it can, and reports on the frames and the memory.
using Gorvax.Desktop;
using Gorvax.FrameTimes;
using Gorvax.Playtest;
using Gorvax.Playtest.Autoplay;

Housekeeping.LimitHeaps();

using var window = new DesktopWindow();
using var game = Driver.Game(new GameSetup { Seed = args is ["run", var seed, ..] ? ulong.Parse(seed) : 1 });
using var speakers = new Speakers(game.Runtime.Audio);
speakers.Open();
Housekeeping.Begin();
window.Show();
Runtime.ReadyScriptsAside();
window.VSync = false;
game.Runtime.Display.Size = window.PixelSize;

var log = new FrameLog(() => window.Draw(game.Runtime.Display), args is ["run", _, var every] ? int.Parse(every) : 1);
game.Host.Drawing += log.Draw;
switch (args)
{
    case ["run", ..]:
        PlayRun();
        break;
    case ["battle", .. var rooms]:
        Array.ForEach(rooms, FireCrowds);
        break;
    default:
        Console.Error.WriteLine("Say either 'run [SEED [DRAW-EVERY]]' or 'battle ROOM...'.");
        return 1;
}

log.Print();
return 0;

void PlayRun()
{
    game.Runtime.Enter("MainMenu");
    var player = new Autoplayer(game, new AutoplayOptions(PlayerKind.Aiming, InputDevice.Mouse, 0, false), 1);
    player.PlayUntil(() => Stage.Active.Name is "LoseScene" or Gorvax.LoadEndScenes.FinalWinScene);
    game.Wait(5);
}

// As busy as a battle gets: the long aim line, and a shot that splits into dozens of balls.
void FireCrowds(string room)
{
    log.Title = room;
    game.StartBattle(new() { Room = room, Relics = [RelicEffect.LONGER_AIMER] });
    game.Wait(2);
    game.AimingBall!.multiballLevel = 5;
    game.Shoot();
    game.Wait(10);
}
