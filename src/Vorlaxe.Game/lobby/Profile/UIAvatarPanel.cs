/*
 * Builds the profile panel on its first start and keeps the chosen avatar in step with the
 * profile, the portrait and the lobby. OnStart copies the hidden item once per avatar and fills in
 * the level, attributes and price; later openings refresh only the power and the upgrade button. A
 * click on an avatar goes through ChangeAvatar to Select, which moves the selection mark and the
 * portrait, and is then announced by event.
 */
namespace Vorlaxe.Game;

/// <summary>The player's profile: level, fight power, the choice of avatar and the six attributes.</summary>
public sealed partial class UIAvatarPanel : UIBase
{
    const int Avatars = 12;
    const float FoldSeconds = 0.1f;
    const string AvatarPart = "Avatar";
    const string SelectPart = "Select";

    static readonly PanelTexts Texts = new("Avatar");

    public SceneObject Bg = null!;
    public UiButton btn_Back = null!;
    public UiText text_Player = null!;
    public UiText text_Power = null!;
    public UiText text_Level = null!;
    public UiText text_Name = null!;
    public UiText text_FIghtPower = null!;
    public UiImage Portrait = null!;

    /// <summary>The grid of avatars.</summary>
    public Transform Content = null!;

    /// <summary>The hidden avatar from which the others are copied.</summary>
    public SceneObject item = null!;

    /// <summary>
    /// The avatar that carries the selection mark; null until Select first runs.
    /// </summary>
    Transform? SelectNow;
    int openTime;

    public override void OnEnter()
    {
        Show(FoldSeconds, Bg);
        // Before OnStart has run, NeedSpendMoney is still 0 and the button could turn green for a
        // player without money. On later visits the money may have changed, so the colour is
        // worked out again.
        if (openTime != 0)
            ShowPowerAndButton();
    }

    public override void OnExit() => FoldAndPark(FoldSeconds, Bg);

    protected override void OnStart()
    {
        SetTextContent();
        for (var number = 0; number < Avatars; number++)
            AddAvatar(number);
        btn_Back.BindDown(ClosePanel);
        btn_Upgrade.BindDown(Upgrade);
        Init();
        openTime++;
    }

    /// <summary>
    /// The texts are matched by position alone, so the order here must be kept; the six captions
    /// take the third to eighth places.
    /// </summary>
    void SetTextContent() => Texts.WriteTo([text_Player, text_Power, .. text_Captions, text_Upgrade, text_Attributes, text_Rule]);

    void Init()
    {
        text_Level.Text = $"{Profile.Level}";
        text_Name.Text = "";
        for (var index = 0; index < AttributeUpgrades.Attributes; index++)
            ShowAttribute(index);
        ShowPrice(whenSoldOut: "MAX");
        ShowPowerAndButton();
    }

    void AddAvatar(int number)
    {
        var avatar = item.Copy(Content).Transform;
        var picture = avatar.Find(AvatarPart)!.Object;
        // The picture has to be set before Select is called below, because Select copies it into
        // the portrait.
        picture.Require<UiImage>().Sprite = ResourceMananger.GetAvatarSprite(number);
        picture.BindClick(() => ChangeAvatar(number, avatar));
        // If the saved number lies outside 0 to 11 no avatar matches, and the portrait keeps the
        // sprite it came with.
        if (number == Profile.Avatar)
            Select(avatar);
        avatar.Object.Name = $"{number}";
        avatar.Object.Active = true;
    }

    void ChangeAvatar(int number, Transform avatar)
    {
        PlaySound(DBMusic.Equip);
        if (number == Profile.Avatar)
            return;
        Profile.Avatar = number;
        Select(avatar);
        // Sent after Select, which has by now put the new picture into Portrait.
        EventCenter.Broadcast(EventTypeEnum.SetAvatar, Portrait.Sprite);
    }

    void Select(Transform avatar)
    {
        // The old mark goes off before the new one comes on, so exactly one avatar is marked after
        // the call.
        SelectNow?.Find(SelectPart)!.Object.Active = false;
        SelectNow = avatar;
        avatar.Find(SelectPart)!.Object.Active = true;
        Portrait.Sprite = avatar.Find(AvatarPart)!.Object.Require<UiImage>().Sprite;
    }

    void ClosePanel()
    {
        // While the light runs the press is ignored without a sound.
        if (!CanUpdate)
            return;
        RestoreTitle();
        PlayClick();
        Close();
    }
}
