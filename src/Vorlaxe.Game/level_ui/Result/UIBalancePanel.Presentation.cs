/*
 * Plays the result screen from values that are already final: Present needs result and totalMoney,
 * which DataShow sets before calling it. Nothing here changes the profile. The order on screen
 * comes from delays alone, all counted from the call to Present, so a change to one step does not
 * shift those after it.
 */
namespace Vorlaxe.Game;

// The title drops in, the sums count up, and medal, stars and buttons land one after another.
public sealed partial class UIBalancePanel
{
    const float TitleDrop = 300;
    const float StampScale = 3;

    static readonly PanelTexts Texts = new("Balance");

    public Transform Title = null!;
    public UiText text_Mission = null!;
    public UiText text_Killed = null!;
    public UiText text_Head = null!;
    public UiText text_Reward = null!;
    public UiText text_TotalMoney = null!;
    public UiText text_SingleReward = null!;
    public UiText text_DoubleReward = null!;
    public UiText text_Double = null!;
    public UiText text_Rewards = null!;
    public UiText text_ZombieKill = null!;
    public UiText text_HeadKill = null!;
    public UiText text_MissionReward = null!;
    public UiText text_Total = null!;
    public UiText text_SingleCollet = null!;
    public UiText text_DoubleCollet = null!;
    public UiImage image_Medal = null!;
    public Sprite sprite_Green = null!;
    public Sprite sprite_Blue = null!;
    public Sprite sprite_Purple = null!;
    public SceneObject[] SPool = [];
    public SceneObject RotateLightPar = null!;
    public SceneObject LightRayPar = null!;
    public SceneObject Defeat = null!;

    void SetContent()
    {
        text_Rewards.Text = Texts[1];
        text_ZombieKill.Text = Texts[2];
        text_HeadKill.Text = Texts[3];
        text_MissionReward.Text = Texts[4];
        text_Total.Text = Texts[5];
        text_SingleCollet.Text = text_DoubleCollet.Text = Texts[6];
        // The factor includes the share that is paid anyway: one extra share is shown as X2.
        text_Double.Text = $"X{doubleCount + 1}";
    }

    void Present()
    {
        text_Mission.Text = result.YouWin ? $"{Texts[0]} {result.Stage}" : Texts[7];
        PlaySound(result.YouWin ? DBMusic.GameOver : DBMusic.lose);
        LightRayPar.Active = RotateLightPar.Active = result.YouWin;
        Defeat.Active = !result.YouWin;
        // Without stars the purple sprite is chosen too, but the alpha on the next line hides it.
        image_Medal.Sprite = result.Stars switch { 1 => sprite_Green, 2 => sprite_Blue, _ => sprite_Purple };
        image_Medal.Alpha = result.Stars > 0 ? 1 : 0;

        Help.TextRollShow(text_Killed, result.KillMoney, 0.4f, 0.3f);
        Help.TextRollShow(text_Head, result.BonusMoney, 0.4f, 0.6f);
        Help.TextRollShow(text_Reward, result.MedalMoney, 0.4f, 0.9f);
        Help.TextRollShow(text_TotalMoney, totalMoney, 0.5f, 1.2f);
        Help.TextRollShow(text_SingleReward, totalMoney, 0.5f, 1.2f);
        // Shows both shares together. For a total of 100 it reads 200, though the video itself
        // adds only the second 100.
        Help.TextRollShow(text_DoubleReward, totalMoney * (doubleCount + 1), 0.5f, 1.2f);

        DropTitle();
        image_Medal.Object.Active = btn_BuyItem.Object.Active = false;
        After(1.5f, () => image_Medal.Object.Active = true);
        // Only the stars that were won are stamped, at 1.9, 2.2 and 2.5 seconds; the third lands
        // together with the collect button.
        foreach (var (i, star) in SPool.Take(result.Stars).Index())
            StampDown(star, 1.9f + 0.3f * i);
        StampDown(btn_Single.Object, 2.5f);
        StampDown(btn_Double.Object, 2.7f);
    }

    void DropTitle()
    {
        // The resting place is read before the title is lifted, because the slide has to end
        // there.
        var TitlePos = Title.LocalPosition;
        Title.LocalPosition = TitlePos.WithY(TitlePos.Y + TitleDrop);
        Title.SlideY(TitlePos.Y, 0.3f);
        text_Mission.Color = Color.White.WithAlpha(0);
        // The delay equals the length of the slide, so the text starts to flash in when the title
        // has arrived.
        text_Mission.Fade(1, 0.04f).Looped(5, Loop.Yoyo).Delayed(0.3f);
    }

    /// <summary>
    /// Hides the piece at once and shows it enlarged after the delay, shrinking to its normal size
    /// with a bounce. A button treated this way cannot be pressed before it lands.
    /// </summary>
    void StampDown(SceneObject piece, float delay)
    {
        piece.Active = false;
        piece.Transform.LocalScale = new Vector3(StampScale);
        After(delay, () =>
        {
            piece.Active = true;
            PlaySound(DBMusic.StarFall);
            piece.Transform.ScaleTo(1, 0.3f).Eased(Ease.OutBounce);
        });
    }
}
