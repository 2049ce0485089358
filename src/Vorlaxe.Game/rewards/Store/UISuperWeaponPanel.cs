/*
 * Sells unowned top-star guns from a carousel. OnCreate fills NeedShowGunID once; index picks a
 * gun in it, and ShownGun looks up the data that ShowOffer draws and BuyWeapon sells. A purchase
 * takes the gold, hands over the cards through a pushed UIGetPrizePanel, drops the gun from the
 * list and shows the first one left, or the sold-out view.
 */
namespace Vorlaxe.Game;

/// <summary>Sells the four-star guns that the player does not have, for gold, one at a time in a carousel.</summary>
public sealed class UISuperWeaponPanel : RewardPanel
{
    public const int CardsPerPurchase = 30;

    const int CardFace = 3;

    static readonly PanelTexts Texts = new("SuperWeapon");
    static readonly Vector3 vector20 = new(20, 0, 0);

    public SceneObject BuyItem = null!;
    public SceneObject SoldOut = null!;
    public UiButton btn_Back = null!;
    public UiButton btn_Left = null!;
    public UiButton btn_Right = null!;
    public UiButton btn_Buy = null!;
    public UiText text_Title = null!;
    public UiText text_Name = null!;
    public UiText text_Tips = null!;
    public UiText text_Money = null!;
    public UiText text_SoldOut = null!;
    public UiImage image_Gun = null!;

    List<int> NeedShowGunID = [];
    int index;
    Vector3 Pos_Left;
    Vector3 Pos_Right;

    public GunData? ShownGun => index < NeedShowGunID.Count ? GunDataManager.GetGunInfo(NeedShowGunID[index]) : null;

    public override void OnEnter()
    {
        base.OnEnter();
        SetTitle(Texts[0]);
        ShowOffer(NeedShowGunID.Exists(id => !Profile.OwnsGun(id)));
        if (!BuyItem.Active)
            return;

        Beckon(btn_Left.Transform, Pos_Left, vector20);
        Beckon(btn_Right.Transform, Pos_Right, -vector20);
    }

    public override void OnExit()
    {
        base.OnExit();
        Tween.CancelAll(btn_Left.Transform);
        Tween.CancelAll(btn_Right.Transform);
        RestoreTitle();
    }

    protected override void OnCreate()
    {
        NeedShowGunID = [.. CardPools.Guns(GunData.TopStar).Select(gun => gun.ID).Where(id => !Profile.OwnsGun(id))];
        Pos_Left = btn_Left.Transform.LocalPosition;
        Pos_Right = btn_Right.Transform.LocalPosition;
        Texts.WriteTo(text_Title, text_Tips, text_SoldOut);
        btn_Back.BindClick(ClosePanel);
        btn_Left.BindClick(() => Browse(-1));
        btn_Right.BindClick(() => Browse(1));
        btn_Buy.BindClick(BuyWeapon);
    }

    /// <summary>
    /// Starts the arrow off its place and slides it to and fro for ever. The rest position
    /// therefore comes from OnCreate: read later, it could be a point on the way.
    /// </summary>
    static void Beckon(Transform arrow, Vector3 rest, Vector3 nudge)
    {
        arrow.LocalPosition = rest + nudge;
        arrow.SlideX(rest.X, 1).Eased(Ease.InQuad).Looped(Tween.Forever, Loop.Yoyo);
    }

    void ShowOffer(bool NeedShow)
    {
        BuyItem.Active = NeedShow;
        SoldOut.Active = !NeedShow;
        // The same gun is not drawn again, so it does not pop anew when the arrows wrap around a
        // single gun.
        if (ShownGun is not { } gun || text_Name.Text == gun.LocalName)
            return;

        text_Name.Text = gun.LocalName;
        text_Money.Text = $"{gun.Price}";
        image_Gun.Sprite = ResourceMananger.GetWeaponSprite(gun.ID - 1);
        image_Gun.Transform.PopIn(0.3f);
    }

    void Browse(int step)
    {
        PlayClick();
        // Adding the count keeps the sum from going below zero: with 3 guns, a step left from 0
        // gives (0 - 1 + 3) % 3 = 2.
        index = (index + step + NeedShowGunID.Count) % NeedShowGunID.Count;
        ShowOffer(true);
    }

    void BuyWeapon()
    {
        // The gun is checked first, so no gold is taken when there is none to sell.
        if (ShownGun is not { } gun || !TryPayGold(gun.Price))
            return;

        UIGetPrizePanel.Push().OpenShowPanel(RevealKind.Card, CardsPerPurchase, Skill: false, CardFace, gun.ID);
        NeedShowGunID.Remove(gun.ID);
        // The list is shorter now, and the old index could lie past its end.
        index = 0;
        ShowOffer(NeedShowGunID.Count > 0);
    }

    void ClosePanel()
    {
        PlayClick();
        Close();
    }
}
