namespace Vorlaxe.Game;

/// <summary>The skills list: a card for each skill that the player owns, on which it is levelled up.</summary>
/// <remarks>Despite its name it sells nothing.</remarks>
public sealed class UIShopPanel : UIBase
{
    const int HintRow = 13;
    const float FoldSeconds = 0.04f;
    const float ToastDelay = 0.8f;
    const float ToastLead = 0.2f;

    internal static readonly PanelTexts Texts = new("Skill");

    public Transform Content = null!;

    /// <summary>The hidden card from which the others are copied.</summary>
    public SceneObject Item = null!;

    public UiButton btn_Back = null!;
    public UiText text_Hint = null!;
    public SceneObject Bg = null!;
    public SceneObject SlideParticle = null!;
    public Emitter LevelUpParticle = null!;

    readonly List<SkillItem> cards = [];
    readonly List<int> EnterAddList = [];
    Tween? tween;

    public IReadOnlyList<SkillItem> SkillCards => cards;

    public override void OnEnter()
    {
        Show(FoldSeconds, Bg);
        StartSlide();
        cards.ForEach(card => card.FreshInfo());
        AddSkill();
        SetTitle(Texts[0]);
        text_Hint.Text = Texts[HintRow];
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
        Medium.CanUpdateSkill = true;
    }

    void StartSlide()
    {
        tween = SweepAcrossScreen(SlideParticle.Transform);
        SlideParticle.Active = true;
    }

    /// <summary>Skills that have arrived since the last visit go to the end of the list.</summary>
    void AddSkill()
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
        if (!Medium.CanUpdateSkill)
            return;
        Run(HoldForToast());
        LevelUpParticle.Transform.SetParent(card.Transform, keepWorld: false);
        LevelUpParticle.Transform.Position = position;
        LevelUpParticle.Play();
    }

    /// <summary>No level-up and no leaving until the player has seen what this one brought.</summary>
    static IEnumerable<Wait> HoldForToast()
    {
        Medium.CanUpdateSkill = false;
        yield return Wait.Seconds(ToastDelay);
        Medium.ShowPowerFight();
        yield return Wait.Seconds(ToastLead);
        Medium.CanUpdateSkill = true;
    }

    void ClosePanel()
    {
        PlayClick();
        if (!Medium.CanUpdateSkill)
            return;
        if (Profile.NewNewSkill.Exists(mark => mark != 0))
            cards.ForEach(card => card.RemoveNew());
        ClickBurst();
        RestoreTitle();
        Close();
    }
}
