using Gorvax.Scenarios;
using Gorvax.Worldmap;

namespace Gorvax.RNG.Scenarios;

// The ways out of a scenario: a battle, the secret tunnel, or the road to the next room.
public sealed partial class DialogueSystemScenario
{
    /// <summary>The script has chosen the way out itself, so the conversation's end starts no navigation.</summary>
    private bool _navBlock;

    private bool _randomNav;

    [DialogueOperation]
    public void LoadRandomBattle() => Run(LeaveForBattle(
        map => map.LoadBattleFromScenario(elite: false),
        "MapController null when attempting to start non-elite Battle from Scenario. "));

    [DialogueOperation]
    public void LoadEliteBattle() => Run(LeaveForBattle(
        map => map.LoadBattleFromScenario(elite: true),
        "MapController null when attempting to start Elite Battle from Scenario. "));

    [DialogueOperation]
    public void LoadRandomBossBattle() => Run(LeaveForBattle(
        map => map.LoadBossBattleFromScenario(),
        "MapController null when attempting to start Boss Battle from Scenario."));

    [DialogueOperation]
    public void LoadSpecificBattle(MapDataBattle battle) => Run(LeaveForBattle(
        map => map.LoadSpecificBattleFromScenario(battle),
        "MapController null when attempting to start specific Battle from Scenario. Elite?",
        fade: false));

    [DialogueOperation]
    public void ActivateSecretTunnel()
    {
        _navBlock = true;
        StaticGameData.specificNodeOverride = StaticGameData.currentNode?.secretTunnelConnection;
        Run(LeaveForMap());
    }

    [DialogueOperation]
    public void SetRandomNav() => _randomNav = true;

    [DialogueOperation]
    public void ConversationEnded()
    {
        if (!_navBlock)
        {
            _navBlock = true;
            Run(StartNavigation());
        }
    }

    [DialogueOperation]
    public void DisableCurtain()
    {
        DialogueCurtainRemoved?.Invoke();
        playfieldMouseDetection.SetActive(true);
        navCurtain.Enabled = false;
    }

    private IEnumerator<Wait> LeaveForBattle(Action<MapController> load, string warningWithoutMap, bool fade = true)
    {
        _navBlock = true;
        if (Stage.Find<MapController>() is { } map)
        {
            if (fade)
            {
                yield return Wait.For(Darken());
            }

            load(map);
        }
        else
        {
            Log.Warning(warningWithoutMap);
        }

        // A battle that could not be had must not leave the player sitting in the dark.
        if (!Stage.IsLoading)
        {
            yield return Wait.For(StartNavigation());
        }
    }

    private IEnumerator<Wait> StartNavigation()
    {
        // The last word of a script may be an offer, which the player is still weighing.
        yield return Wait.NextFrame;
        yield return Wait.While(() => TextScenarioInteractions.isOpen);
        HideTextCanvas();

        var roads = StaticGameData.currentNode?.ChildNodes.Length ?? 0;
        if (_randomNav || roads < 2 || _activeMapData.navigationPegLayout is null)
        {
            StaticGameData.chosenNextNodeIndex = _randomNav ? Rng.Range(0, roads) : 0;
            yield return Wait.For(LeaveForMap());
            yield break;
        }

        // Left dark by a battle that could not be had.
        if (Curtain.IsShowing)
        {
            yield return Wait.For(Curtain.Raise(curtainFadeTime));
        }

        navController.Object.SetActive(true);
        navController.PrepareForNavigation();
        yield return navCurtain.FadeTo(0, curtainFadeTime).Finished;
        DisableCurtain();
    }

    private IEnumerator<Wait> LeaveForMap()
    {
        yield return Wait.For(Darken());
        navController.LoadSelectedScene();
    }

    private IEnumerator<Wait> Darken()
    {
        if (!Curtain.IsDown)
        {
            yield return Wait.For(Curtain.Lower(curtainFadeTime));
        }
    }
}
