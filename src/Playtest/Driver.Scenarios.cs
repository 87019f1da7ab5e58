using Gorvax.RNG.Scenarios;
using Gorvax.Scenarios;
using Gorvax.Worldmap;

namespace Gorvax.Playtest;

// Going straight to a scenario, and answering it.
public sealed partial class Driver
{
    public DialogueRunner Story =>
        DialogueRunner.Current ?? throw new InvalidOperationException("There is no scenario on stage.");

    /// <summary>
    /// Puts a scenario into a room of the map that is on stage, and steps until its first line is out.
    /// </summary>
    public void EnterScenario(string name, Func<MapNode, bool>? room = null)
    {
        var node = Map.Nodes.First(room ?? (each => each.ChildNodes.Length > 1));
        Map.LoadSceneFromMapData(Asset<MapDataScenario>(name));
        StaticGameData.currentNode = node;
        Map.StopRoutines();
        Until(() => Stage.Find<ScenarioAnswerButton>() is not null);
        Step(2);
    }

    /// <summary>Waits for a response's button, and uses it. The response that just continues has no name.</summary>
    public void Answer(string response = "", InputDevice device = InputDevice.Mouse)
    {
        var name = DialogueView.ButtonNameOf(response);
        Until(() => Stage.FindNamed(name) is not null);
        Step(2);
        Use(name, device);
    }
}
