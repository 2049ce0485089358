namespace Vorlaxe.Game;

/// <summary>The skills list: a card for each skill that the player owns, on which it is levelled up. Despite its name it sells nothing.</summary>
public sealed class UIShopPanel : UIBase
{
    const float FoldSeconds = 0.04f;
    const float SlideSeconds = 4;
    const float SlideHeight = -25;
    const float ToastDelay = 0.8f;
    const float ToastLead = 0.2f;

    internal static readonly PanelTexts Texts = new("Skill");

    public Transform Content = null!;

    /// <summary>The hidden card from which the others are copied.</summary>
    public SceneObject Item = null!;
    public UiButton btn_Back = null!;
    public SceneObject Bg = null!;
    public SceneObject SlideParticle = null!;
    public Emitter LevelUpParticle = null!;

    readonly List<SkillItem> cards = [];
    readonly List<int> EnterAddList = [];
    int skillNum;
    int OpenTime;
    Tween? tween;

    public IReadOnlyList<SkillItem> SkillCards => cards;

    static PlayerInfo Profile => SaveManangr.Profile;

    static MediumManager Blackboard => MediumManager.Instance;

    static int SkillsWithCards => Profile.SkillCardNumList.Count(held => held != 0);

    public override void OnEnter()
    {
        Show(FoldSeconds, Bg);
        StartSlide();
        if (OpenTime == 0)
        {
            InitSkill();
            OpenTime = 1;
        }
        else
        {
            cards.ForEach(card => card.FreshInfo());
            AddSkill();
        }
        SetTitle(Texts[0]);
    }

    public override void OnExit()
    {
        tween?.Cancel();
        SlideParticle.Active = false;
        FoldAndPark(FoldSeconds, Bg);
    }

    protected override void OnStart()
    {
        btn_Back.BindDown(ClosePanel);
        this.Listen<Vector3, SceneObject>(EventTypeEnum.ShowSkillLevelUp, ShowParticle);
        this.Listen(EventTypeEnum.FreshSkillButton, FreshClickButton);
        Blackboard.CanUpdateSkill = true;
    }

    void StartSlide()
    {
        var edge = Canvas.Of(this)!.Size.X / 2;
        tween?.Cancel();
        SlideParticle.Transform.LocalPosition = new Vector3(-edge - 100, SlideHeight, 0);
        tween = SlideParticle.Transform.SlideX(edge + 200, SlideSeconds).Eased(Ease.Linear).Looped(Tween.Forever);
        SlideParticle.Active = true;
    }

    void InitSkill()
    {
        skillNum = SkillsWithCards;
        AddMissingCards();
    }

    void AddSkill()
    {
        if (SkillsWithCards != skillNum)
            AddMissingCards();
    }

    void AddMissingCards()
    {
        for (var index = 0; index < PlayerInfo.SkillCount; index++)
        {
            if (!Profile.OwnsSkill(index + 1) || EnterAddList.Contains(index))
                continue;
            var card = Item.Copy(Content).Require<SkillItem>();
            card.id = index + 1;
            card.Object.Name = $"{card.id}";
            card.Object.Active = true;
            EnterAddList.Add(index);
            cards.Add(card);
        }
    }

    void FreshClickButton() => cards.ForEach(card => card.FreshClickButton());

    void ShowParticle(Vector3 position, SceneObject card)
    {
        if (!Blackboard.CanUpdateSkill)
            return;
        Run(HoldForToast());
        LevelUpParticle.Transform.SetParent(card.Transform, keepWorld: false);
        LevelUpParticle.Transform.Position = position;
        LevelUpParticle.Play();
    }

    /// <summary>No level-up and no leaving until the player has seen what this one brought.</summary>
    static IEnumerable<Wait> HoldForToast()
    {
        Blackboard.CanUpdateSkill = false;
        yield return Wait.Seconds(ToastDelay);
        Blackboard.ShowPowerFight();
        yield return Wait.Seconds(ToastLead);
        Blackboard.CanUpdateSkill = true;
    }

    void ClosePanel()
    {
        PlayClick();
        if (!Blackboard.CanUpdateSkill)
            return;
        if (Profile.NewNewSkill.Exists(mark => mark != 0))
            cards.ForEach(card => card.RemoveNew());
        ClickBurst();
        RestoreTitle();
        Close();
    }
}
