namespace Vorlaxe.Tools;

public partial class Simulation
{
    /// <summary>
    /// Takes the lobby's tour, which the game itself never starts, and does for it what it expects between its steps.
    /// Gives each step once its caption shows; the caller presses it before asking for the next.
    /// </summary>
    public IEnumerable<TutorialStep> Tour()
    {
        const int overSignIn = 2;
        const int afterSignIn = 3;
        const int afterLevel = 5;
        var medium = MediumManager.Instance;
        medium.now_Step = 1;
        for (var number = 1; number <= UITutorialPanel.StepCount; number++)
        {
            if (number == afterLevel)
                ComeBackFromFirstStage();
            if (number is 1 or overSignIn or afterLevel)
                UIManager.Instance.PushPanel(UIPanelType.UITutorialPanel);
            if (number is afterSignIn or afterLevel)
                medium.ReturnMain = true;

            var step = ((UITutorialPanel)UIManager.Instance.GetUI(UIPanelType.UITutorialPanel)!).Steps[number - 1];
            RunUntil(() => step.Caption.Object.ActiveInScene, seconds: 2);
            yield return step;
        }
    }

    void ComeBackFromFirstStage()
    {
        RunUntil(() => Scenes.CurrentName == SceneNames.Loading, seconds: 5);
        Profile.wave = 2;
        UIManager.Instance.LoadScene(SceneNames.Main);
        SettleInLobby();
    }
}
