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
        Picture(Pictures.Get("Rewards/Pedestal"), 1080, 216).At(0, -168),
        Row(0, Star(), Star(), Spacer(16), panel.text_Title = Label(size: 34, width: 800).Tinted(Palette.Gold), Spacer(16), Star(), Star())
            .At(0, 436),
        Banner(1400, 104, panel.text_Name = Label(size: 76, width: 1100).Outlined(4)).At(0, 348),
        panel.image_Gun = Picture(null, 920, 460).At(0, 60).Shining(2.5f),
        UiEffects.Glitter(1000, 360, rate: 10).At(0, 40),
        panel.btn_Left = RoundButton(Icons.Left, size: 120).At(-700, 40),
        panel.btn_Right = RoundButton(Icons.Right, size: 120).At(700, 40),
        panel.text_Tips = Paragraph(width: 1400, height: 48, size: 34).Outlined(2).At(0, -296),
        panel.btn_Buy = Button(Tone.Main, Icon(GoldCoin, 68), panel.text_Money = Label(size: 56)).Sized(400, 112).At(0, -396).Shining());
}
