/*
 * Runs a dialog of two pages, a question and a thank-you, of which ShowPage keeps one visible.
 * Open fills in the words and starts at the question; YES pays the money at once and turns to the
 * second page, where GIVE closes the dialog and opens the store page. The other buttons only close
 * it, and leave Profile.needToShowMark as it was.
 */
namespace Vorlaxe.Game;

/// <summary>Asks whether the player likes the game; a yes is thanked with money and a way to the store page.</summary>
public sealed class RateUsDialog : Component
{
    public const int ThankYouMoney = 2000;

    const float OpenSeconds = 0.04f;

    static readonly PanelTexts Texts = new("Thanks");

    // The page with the question, and the page with the thanks.
    public SceneObject PariseConfirmcON = null!;
    public SceneObject PariseCut = null!;
    public UiButton YES = null!;
    public UiButton LATER = null!;
    public UiButton GIVE = null!;
    public UiButton bgClose = null!;
    public UiButton btn_Close = null!;
    public UiText text_ThanksTitle = null!;
    public UiText text_DoYouContent = null!;
    public UiText text_Yes = null!;
    public UiText text_Later = null!;
    public UiText text_ThanksTitle2 = null!;
    public UiText text_DoYou2 = null!;
    public UiText text_DoYou3 = null!;
    public UiText text_GiveMark = null!;

    public event Action? Liked;

    public void Open()
    {
        PlayClick();
        Texts.WriteTo(text_ThanksTitle, text_DoYouContent, text_Yes, text_Later, text_DoYou2, text_DoYou3, text_GiveMark);
        // Both pages share one title, so this copy has to follow WriteTo, which fills the first.
        text_ThanksTitle2.Text = text_ThanksTitle.Text;
        Object.Active = true;
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1, OpenSeconds);
        // An earlier yes leaves the thanks page on show, so each opening goes back to the
        // question.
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
        // The money is for the yes itself and does not depend on a visit to the store.
        Medium.AddPlayerMoney(ThankYouMoney, needFresh: true, needAddFight: true);
        Profile.needToShowMark = false;
        // Raised last, so handlers already find the money paid and needToShowMark cleared.
        Liked?.Invoke();
    }

    void GoToStorePage()
    {
        Dismiss();
        World.Current.Device.OpenAddress(BuildSettings.Current.StorePage);
    }
}
