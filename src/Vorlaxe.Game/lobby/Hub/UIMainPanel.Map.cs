namespace Vorlaxe.Game;

// The stage map: pages of nine stages, turned by arrows and swipes.
public sealed partial class UIMainPanel
{
    public const int StagesPerPage = 9;

    const string OwnTitle = "0";
    const float PageFadeSeconds = 0.2f;
    const float PageDarkSeconds = 0.1f;
    const float SwipeDistance = 200;

    public UiImage bgImage = null!;

    /// <summary>The pages' pictures, by <see cref="StageSpriteData.SpriteNum"/> less one.</summary>
    public Sprite[] bg_Sprite = [];

    /// <summary>Covers the map while its page changes.</summary>
    public UiImage black_Image = null!;

    public List<MissionItem> ItemList = [];

    /// <summary>The legs of the route between the stops. Every other battlefield shows it upside down, stops and all.</summary>
    public UiRect Route = null!;

    /// <summary>The height about which the route is turned, in canvas units from the middle: that of the middle of its stops.</summary>
    public float RouteMiddle;

    public UiButton btn_Left = null!;
    public UiButton btn_Right = null!;

    /// <summary>The title line, which the panels over the lobby borrow.</summary>
    public UiText text_NowStage = null!;

    /// <summary>The fog that drifts over the map.</summary>
    public SceneObject FrogParticle = null!;

    int nowWave;
    bool canclick = true;
    bool SlideMove;
    Vector2 ClickPos;

    /// <summary>The page on show, from 0.</summary>
    public int WhitchBg { get; private set; }

    static int LastPage => Profile.MissionSNumList.Count / StagesPerPage - 1;

    void SetShowBgAndLevel()
    {
        nowWave = Profile.NextStage(Medium.now_Mode);
        SetLeftOrRight(Math.Min((nowWave - 1) / StagesPerPage, LastPage));
    }

    void Left() => TurnPage(-1);

    void Right() => TurnPage(+1);

    void TurnPage(int step)
    {
        PlayClick();
        var page = WhitchBg + step;
        if (canclick && page >= 0 && page <= LastPage)
            SetLeftOrRight(page);
    }

    void SetLeftOrRight(int direc)
    {
        WhitchBg = direc;
        LeftAndRightButton();
        SetTitleText(OwnTitle);
        setBlackImageTween(StageSpriteDataManager.GetStageSpriteInfo(direc + 1)!.SpriteNum - 1);
    }

    void setBlackImageTween(int bgi)
    {
        canclick = false;
        Tween.CancelAll(black_Image);
        black_Image.Object.Active = true;

        // Until they are redrawn the stops may be those of the other mode, with stages and rewards that this one has not earned.
        black_Image.Rect.BlocksPointer = true;
        black_Image.Fade(1, PageFadeSeconds).Eased(Ease.Linear).Then(() =>
        {
            bgImage.Sprite = bg_Sprite[bgi];
            LayRoute(bgi);
            GetItemListInfo();
            black_Image.Rect.BlocksPointer = false;
            black_Image.Fade(0, PageFadeSeconds).Eased(Ease.Linear).Delayed(PageDarkSeconds).Then(() => canclick = true);
        });
    }

    /// <summary>So that the pages do not all look alike.</summary>
    void LayRoute(int picture)
    {
        var turned = picture % 2 == 1;
        if (turned == Route.Transform.LocalScale.Y < 0)
            return;
        Route.Transform.LocalScale = new Vector3(1, turned ? -1 : 1, 1);
        Route.Offset = new Vector2(0, turned ? 2 * RouteMiddle : 0);
        foreach (var item in ItemList)
        {
            var rect = item.Require<UiRect>();
            rect.SetAnchors(
                new Vector2(rect.AnchorMin.X, 1 - rect.AnchorMax.Y), new Vector2(rect.AnchorMax.X, 1 - rect.AnchorMin.Y),
                new Vector2(rect.Pivot.X, 1 - rect.Pivot.Y));
            rect.Offset = rect.Offset with { Y = 2 * RouteMiddle - rect.Offset.Y };
        }
    }

    void GetItemListInfo()
    {
        for (var i = 0; i < ItemList.Count; i++)
            ItemList[i].SetStatus(nowWave - 1, WhitchBg * StagesPerPage + i + 1);
    }

    void LeftAndRightButton()
    {
        btn_Left.Object.Active = WhitchBg > 0;
        btn_Right.Object.Active = WhitchBg < LastPage;
    }

    void FollowSwipe()
    {
        if (Pointers.WentDown)
        {
            SlideMove = true;
            ClickPos = PointerOnCanvas();
        }
        SlideMove &= Pointers.IsHeld && !IsPause;
        if (!SlideMove)
            return;

        var MovePos = PointerOnCanvas();
        var towardsNext = ClickPos.X - MovePos.X;
        if (MathF.Abs(towardsNext) <= SwipeDistance)
            return;
        SlideMove = false;
        TurnPage(Math.Sign(towardsNext));
    }

    Vector2 PointerOnCanvas() => UIManager.Instance.CurrMousePosition(Transform);

    void SetTitleText(string content)
    {
        var isOwn = content == OwnTitle;
        text_NowStage.Text = isOwn ? LobbyTexts.Chapter(WhitchBg + 1) : content;
        SetFrogEffect(isOwn && canOpenFrog);
    }

    void SetFrogEffect(bool open) => FrogParticle.Active = open;
}
