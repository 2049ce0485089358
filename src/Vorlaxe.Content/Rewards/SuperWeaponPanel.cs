using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The super-weapon shop: one golden gun in the spotlight.</summary>
static class SuperWeaponPanel
{
    public static Template Template { get; } = new(nameof(UISuperWeaponPanel), root =>
    {
        var panel = root.Add<UISuperWeaponPanel>();
        Panel(root,
            Page(
                Banner(1000, 80, panel.text_Title = Label(size: 44, width: 800).Tinted(Palette.Gold).Outlined(2)).At(0, 416),
                Offer(panel).Into(out panel.BuyItem),
                Layer("SoldOut",
                    Radiance(Palette.Amber, 800, strength: 0.5f).At(0, 60),
                    Picture(Pictures.Get("Hub/SuperWeapon"), 420, 420).At(0, 60),
                    Icon(Pictures.Get("Rewards/Taken"), 150).At(170, -90),
                    panel.text_SoldOut = Label(size: 52, width: 1500).Outlined().At(0, -260)).Into(out panel.SoldOut)),
            panel.btn_Back = BackButton());
    });

    static UiRect Offer(UISuperWeaponPanel panel) => Layer("BuyItem",
        Radiance(Palette.Amber, 900, strength: 0.8f).At(0, 60),
        Picture(Pictures.Get("Rewards/Pedestal"), 1080, 216).At(0, -150),
        panel.text_Name = Label(size: 76, width: 1200).Outlined(4).At(0, 312),
        Stars(4, of: 4, size: 56).At(0, 240),
        panel.image_Gun = Picture(null, 960, 480).At(0, 40).Shining(2.5f),
        UiEffects.Glitter(1000, 360, rate: 10).At(0, 40),
        panel.btn_Left = RoundButton(Icons.Left, size: 120).At(-700, 40),
        panel.btn_Right = RoundButton(Icons.Right, size: 120).At(700, 40),
        panel.text_Tips = Paragraph(width: 1400, height: 48, size: 34).Outlined(2).At(0, -296),
        panel.btn_Buy = Button(Tone.Main, Icon(GoldCoin, 68), panel.text_Money = Label(size: 56)).Sized(400, 112).At(0, -396).Shining());
}
