namespace Vorlaxe.Game;

/// <summary>One of the lobby's box slots: the box in it, its countdown, and the buttons that open it.</summary>
public sealed class BoxSlot : Component
{
    const float OfferSeconds = 10;

    static readonly PanelTexts Texts = new("Main");

    // By level from 1: the seconds until a box unlocks, and the gold that buys off one of them.
    static readonly float[] ReduceTime = [600, 3600, 43200];
    static readonly float[] chuNum = [1 / 60f, 1 / 120f, 1 / 540f];

    public UiImage Bg = null!;
    public SceneObject Vacancy = null!;
    public UiText VacancyText = null!;
    public SceneObject Contents = null!;
    public UiButton Box = null!;
    public UiImage BoxPicture = null!;
    public UiText timeText = null!;
    public UiSlider Slider = null!;
    public SceneObject ReadyLight = null!;
    public UiButton ClickButton = null!;
    public UiText OpenText = null!;
    public SceneObject CantOpen = null!;
    public UiText CantOpenText = null!;
    public UiText textGold = null!;
    public UiButton VideoButton = null!;
    public Sprite spriteLast = null!;
    public Sprite sprite_BgLocked = null!;
    public Sprite sprite_BgCom = null!;
    public Sprite sprite_OpenLocked = null!;
    public Sprite sprite_OpenCom = null!;

    public int Index => Transform.SiblingIndex;

    /// <summary>The level of its box; 0 when it is empty, or while the box just won is still on its way into it.</summary>
    public int Level => Medium.WonBoxSlot == Index ? 0 : Profile.BoxList[Index];

    public bool IsUnlocked { get; private set; }

    /// <summary>The gold that opens the box now, as it is on show.</summary>
    public int Price { get; private set; }

    static string ReadyText => Texts[8];

    static string OpenCaption => Texts[9];

    static string VacancyCaption => Texts[16];

    public void ShowBox()
    {
        (Contents.Active, Vacancy.Active) = (true, false);
        BoxPicture.Sprite = BoxOpening.SpriteOf(Level);
        OpenText.Text = CantOpenText.Text = OpenCaption;
        VideoButton.Label.Text = Level == 1 ? OpenCaption : $"-{BoxPoolItem.VideoCreditSeconds / 60}m";
        ShowUnlocked(false);
        Restart(Countdown(), nameof(Countdown));
    }

    /// <summary>Takes a box that has just been won, and shows for a while how it can be opened.</summary>
    public void Receive()
    {
        ShowBox();
        ShowButtons(true);
        Box.Transform.PopIn();
        After(OfferSeconds, () => ShowButtons(false));
    }

    public void ShowEmpty()
    {
        Bg.Sprite = spriteLast;
        (Contents.Active, Vacancy.Active) = (false, true);
        ShowButtons(false);
    }

    public void ShowButtons(bool shown)
    {
        ClickButton.Object.Active = shown;
        VideoButton.Object.Active = shown && !IsUnlocked;
    }

    protected override void OnStart() => VacancyText.Text = VacancyCaption;

    IEnumerable<Wait> Countdown()
    {
        while (Level != 0)
        {
            var waited = StoredTime.Since(Profile.LastGetBoxTime, Index).TotalSeconds + Profile.BoxReduceTime[Index];
            var whole = ReduceTime[Level - 1];
            if (waited >= whole)
            {
                ShowUnlocked(true);
                ShowButtons(true);
                timeText.Text = ReadyText;
                yield break;
            }

            var left = whole - waited;
            Price = Math.Max(1, int.CreateSaturating(left * chuNum[Level - 1]));
            textGold.Text = $"{Price}";
            timeText.Text = TimeLeft.InShort((long)left);
            Slider.Value = (float)(waited / whole);
            yield return Wait.Seconds(1);
        }
    }

    void ShowUnlocked(bool unlocked)
    {
        IsUnlocked = unlocked;
        Bg.Sprite = unlocked ? sprite_BgCom : sprite_BgLocked;
        ClickButton.Image.Sprite = unlocked ? sprite_OpenCom : sprite_OpenLocked;
        OpenText.Object.Active = ReadyLight.Active = unlocked;
        CantOpen.Active = Slider.Object.Active = !unlocked;
    }
}
