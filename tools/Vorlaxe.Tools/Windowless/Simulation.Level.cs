namespace Vorlaxe.Tools;

// Short cuts through a level's interface.
public partial class Simulation
{
    public UICharacterPanel Hud => UIManager.Instance.GetUI(UIPanelType.UIGamemPanel) as UICharacterPanel
        ?? throw new InvalidOperationException($"The scene {Scenes.CurrentName} is no level.");

    public UIBalancePanel Result => SceneObject.FindComponent<UIBalancePanel>()
        ?? throw new InvalidOperationException($"The scene {Scenes.CurrentName} has no result screen.");

    /// <summary>Waits out a level's intro, picks these skills (or the first on offer), and returns when the buttons work.</summary>
    public void StartFight(params SkillType[] skills)
    {
        RunUntil(() => Scenes.CurrentName != SceneNames.Loading);
        RunUntil(() => TopPanel is UISelectPanel || MediumManager.Instance.HaveSelectSkill);
        RunSeconds(0.1f);
        if (TopPanel is UISelectPanel choice)
        {
            var cards = choice.ItemPoolList.Where(card => card.SelectButton.Object.Active)
                .OrderBy(card => (uint)Array.FindIndex(skills, skill => ResourceMananger.GetSkillSprite(skill) == card.Image.Sprite));
            foreach (var card in cards.Take(Profile.OpenSkillSlots()).ToList())
                Press(card.SelectButton);
        }
        RunUntil(() => Hud is { IsFighting: true, TakesLookDrag: true });
        RunSeconds(0.1f);
    }

    /// <summary>Hits the fort as an enemy would, for a share of its full health.</summary>
    public void DamageFort(float share) => EventCenter.Broadcast(EventTypeEnum.FortBeHit, CharacterControllerr.instance.MaxFortHp * share);

    /// <summary>Opens the result screen for a level that ended with this much of the fort, without playing it.</summary>
    public void ShowResult(
        int stage, float fortLeft, int killMoney = 0, int headShots = 0, GameEnum.ModeType mode = GameEnum.ModeType.Mission)
    {
        if (Scenes.CurrentName == SceneNames.Login)
            EnterLobby();

        var medium = MediumManager.Instance;
        medium.SelectWave = stage;
        medium.now_Mode = mode;
        medium.FinalHp = fortLeft;
        medium.ZombieMoney = killMoney;
        medium.headCount = headShots;
        UIManager.Instance.LoadScene(SceneNames.Balance);
        RunFrames(1);
    }
}
