namespace Vorlaxe.Game;

/// <summary>Asks whether the player likes the game; a yes is thanked with money and a way to the store page.</summary>
public sealed class RateUsDialog : Component
{
    public const int ThankYouMoney = 2000;

    const float OpenSeconds = 0.04f;

    static readonly PanelTexts Texts = new("Thanks");

    /// <summary>The page with the question, and the page with the thanks.</summary>
    public SceneObject PariseConfirmcON = null!, PariseCut = null!;
    public UiButton YES = null!, LATER = null!, GIVE = null!, bgClose = null!, btn_Close = null!;
    public UiText text_ThanksTitle = null!, text_DoYouContent = null!, text_Yes = null!, text_Later = null!;
    public UiText text_ThanksTitle2 = null!, text_DoYou2 = null!, text_DoYou3 = null!, text_GiveMark = null!;

    public event Action? Liked;

    public void Open()
    {
        PlayClick();
        Texts.WriteTo(text_ThanksTitle, text_DoYouContent, text_Yes, text_Later, text_DoYou2, text_DoYou3, text_GiveMark);
        text_ThanksTitle2.Text = text_ThanksTitle.Text;
        Object.Active = true;
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1, OpenSeconds);
        ShowPage(PariseConfirmcON);
    }

    protected override void OnCreate()
    {
        bgClose.BindClick(Hide);
        btn_Close.BindClick(Dismiss);
        LATER.BindClick(Dismiss);
        YES.BindClick(Thank);
        GIVE.BindClick(GoToStorePage);
    }

    void ShowPage(SceneObject page)
    {
        PariseConfirmcON.Active = page == PariseConfirmcON;
        PariseCut.Active = page == PariseCut;
    }

    void Hide() => Object.Active = false;

    void Dismiss()
    {
        PlayClick();
        Hide();
    }

    void Thank()
    {
        PlayClick();
        ShowPage(PariseCut);
        Medium.AddPlayerMoney(ThankYouMoney, needFresh: true, needAddFight: true);
        Profile.needToShowMark = false;
        Liked?.Invoke();
    }

    void GoToStorePage()
    {
        Dismiss();
        World.Current.Device.OpenAddress(BuildSettings.Current.StorePage);
    }
}
