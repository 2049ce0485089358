/*
 * Counts the displayed fight power up from Medium.LastFightPower to Profile.FightPower on every
 * enabling, while the toast rises and fades. OnEnable resets the colours and the flag, then starts
 * a tween on nowpower and two routines: ShowCount prints that number each frame, and
 * TellLobbyAfterCount waits for it to arrive. That wait and Close both end in TellLobby, whose
 * flag hasToldLobby also ends the printing.
 */
namespace Vorlaxe.Game;

/// <summary>The toast that counts the fight power up after an upgrade, and then has the lobby show the new value.</summary>
public sealed class UIFightPowerPanel : Component
{
    const float CountSeconds = 0.5f;
    const float LingerSeconds = 0.5f;
    const float ShownSeconds = 1;
    const float FadeDelay = 0.2f;
    const float FadeSeconds = 0.5f;
    const float RiseHeight = 100;

    static readonly Color bgColor = new(1, 1, 1, 150 / 255f);
    static readonly PanelTexts Texts = new("Power");

    public UiText text_FightPower = null!;
    public UiText text_Title = null!;
    public UiImage PowerBg = null!;

    int FightPower;
    int nowpower;
    bool hasToldLobby;

    public void Close()
    {
        TellLobby();
        Object.Active = false;
    }

    protected override void OnEnable()
    {
        Init();
        PlaySound(DBMusic.Click);
        FightPower = Profile.FightPower;
        ShowScore();
        RiseAndFade();
        After(ShownSeconds, Close);
    }

    protected override void OnStart() => text_Title.Text = Texts[0];

    void Init()
    {
        // The last showing faded all three to transparent, so they need their full colours back
        // before they are seen again.
        PowerBg.Color = bgColor;
        text_FightPower.Color = Color.White;
        text_Title.Color = Color.White;
        hasToldLobby = false;
    }

    void ShowScore()
    {
        // Must be read before ShowCount runs, since that overwrites LastFightPower with the target
        // and the count would start at its end.
        nowpower = Medium.LastFightPower;
        Tween.Value(this, () => nowpower, power => nowpower = power, FightPower, CountSeconds);
        Run(ShowCount());
        Run(TellLobbyAfterCount());
    }

    IEnumerable<Wait> ShowCount()
    {
        while (!hasToldLobby)
        {
            text_FightPower.Text = nowpower.ToString();
            PlaySound(DBMusic.Number);
            Medium.LastFightPower = FightPower;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> TellLobbyAfterCount()
    {
        yield return Wait.Until(() => nowpower == FightPower);
        yield return Wait.Seconds(LingerSeconds);
        TellLobby();
    }

    void TellLobby()
    {
        // Counting and lingering take 0.5 + 0.5 = 1 second, as long as ShownSeconds, so either
        // caller may come first; the flag lets one broadcast through per showing.
        if (hasToldLobby)
            return;
        hasToldLobby = true;
        EventCenter.Broadcast(EventTypeEnum.ShowPower);
    }

    void RiseAndFade()
    {
        Tween[] leaving =
        [
            Transform.SlideY(RiseHeight, FadeSeconds),
            text_Title.Fade(0, FadeSeconds),
            text_FightPower.Fade(0, FadeSeconds),
            PowerBg.Fade(0, FadeSeconds),
        ];
        foreach (var tween in leaving)
            tween.Delayed(FadeDelay).Eased(Ease.InQuart);
    }
}
