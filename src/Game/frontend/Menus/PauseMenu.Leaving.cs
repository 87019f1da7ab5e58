namespace Gorvax;

// The ways out of a scene and out of a run.
public sealed partial class PauseMenu
{
    private const string AbandonTerm = "Menu/abandon_run_question";

    [Content] private ModalPanel? _modalPanel;
    [Content] private OpenUrl? _privacyLink;

    /// <summary>Loads the scene again. It undoes nothing, so it suits only one that leaves the run alone.</summary>
    public void Restart() => LeaveFor(Stage.Active.Name);

    public void AskToAbandonRun() =>
        _modalPanel?.Choice(Loc.Get(AbandonTerm), AbandonRun, noCallback: null, suggestsYes: false);

    public void AbandonRun()
    {
        EndStreakShortOfBoss();
        SaveManager.RequestDelete();
        LeaveFor(mainMenuScene);
    }

    /// <summary>The saved run stays, and can be continued.</summary>
    public void QuitToMenu() => LeaveFor(mainMenuScene);

    public void QuitToDesktop() => App.Quit();

    public void OpenPrivacyPolicy() => App.OpenUrl(_privacyLink?.url);

    protected override void OnQuit() => EndStreakShortOfBoss();

    protected override void Check(ContentCheck check) => check.Term(AbandonTerm);

    private static void EndStreakShortOfBoss()
    {
        if (!StaticGameData.hasReachedBoss)
        {
            Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 0);
        }
    }

    private void LeaveFor(string scene)
    {
        Resume();
        Stage.Load(scene);
    }
}
