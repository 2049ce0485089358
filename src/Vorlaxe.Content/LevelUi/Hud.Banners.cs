using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

static partial class Hud
{
    static UiRect Banners(UICharacterPanel hud) => Layer("Banners",
        Dock(Spot.TopLeft, 200, TaskBanner(hud).Into(out hud.TaskTips)),
        Dock(Spot.TopLeft, 200, SupportBanner(hud).Into(out hud.SupportTimeObj)),
        Dock(Spot.TopLeft, 336, PickupBanner(hud).Into(out hud.GetHeroInfo)),
        Dock(Spot.TopRight, 176, KillBanner(hud).Into(out hud.KilledShow)),
        Dock(Spot.TopRight, 320, TryWeaponOffer(hud).Into(out hud.GetTryWeapon)),
        HelpSkill(hud),
        RunningSkills(hud).Pin(Spot.Top, 0, 136),
        hud.text_doubleMoney = Number(size: 56, width: 240).Aligned(TextAlign.Left).Tinted(Palette.Gold).Faded(0).At(Spot.Top, 100, -320).Hidden()
            .Holding(hud.image_Cash = Icon(Banknotes, 80).At(Spot.Left, -48)),
        hud.SuperHelpImage = Banner(1000, 112, hud.text_SuperHelp = Heading(width: 720).Tinted(Palette.Amber)).At(0, -288).Hidden().AsGroup(),
        hud.NoBulletBg = Banner(900, 80, hud.text_Nobullet = Label(size: 38, width: 680).Outlined().Tinted(Palette.Red.Lighter(0.3f)))
            .At(0, -180).Hidden().AsGroup());

    /// <summary>Holds a banner against a side of the screen. The banner slides within it, so a resize never moves its resting place.</summary>
    static UiRect Dock(Spot corner, float down, UiImage banner) =>
        Box("Dock", banner.Rect.Width, banner.Rect.Height, banner.Hidden()).Pin(corner, Margin, down);

    static UiImage TaskBanner(UICharacterPanel hud) => Glass(496, 120,
        Flat(Palette.Amber, 6, 88).Pin(Spot.Left, 10),
        hud.RedPoint = Icon(Icons.Aim, 56).Tinted(Palette.Red).Pin(Spot.Left, 28),
        hud.text_Task = Caption(width: 380).Aligned(TextAlign.Left).Tinted(Palette.Amber).Pin(Spot.TopLeft, 100, 10),
        hud.text_NowTask = Paragraph(width: 384, height: 72, size: 30).Aligned(TextAlign.Left).Pin(Spot.BottomLeft, 100, 8).Hidden(),
        hud.text_HeroTip = Paragraph(width: 384, height: 104, size: 30).Aligned(TextAlign.Left).Pin(Spot.Left, 100).Hidden());

    static UiImage SupportBanner(UICharacterPanel hud) => Glass(424, 120,
        Icon(SkillPicture(SkillType.AirSupport), 96).Pin(Spot.Left, 12),
        hud.text_SupportTitle = Caption(width: 292).Named("Title").Aligned(TextAlign.Left).Tinted(Palette.Text).Pin(Spot.TopLeft, 120, 10),
        hud.text_SupportTime = Number(size: 56, width: 280).Aligned(TextAlign.Left).Tinted(Palette.Amber).Pin(Spot.BottomLeft, 120, 6));

    static UiImage PickupBanner(UICharacterPanel hud)
    {
        hud.BoxColorSprite = [Pictures.Get("Boxes/Box1Open"), Pictures.Get("Boxes/Box2Open")];
        return Glass(424, 112,
            hud.Box = Picture(null, 108, 96).Pin(Spot.Left, 8),
            hud.GunImage = Picture(null, 184, 92).At(0, 0),
            hud.WeaponNum = Number(size: 40, width: 104).Tinted(Palette.Green.Lighter(0.3f)).Pin(Spot.Right, 10),
            hud.SkillImage = Icon(null, 92).At(0, 0),
            hud.SkillNum = Number(size: 48, width: 104).Tinted(Palette.Green.Lighter(0.3f)).Pin(Spot.Right, 10));
    }

    static UiImage KillBanner(UICharacterPanel hud) => Glass(456, 120,
        Glow(Palette.Gold.WithAlpha(0.5f), 200).At(Spot.Left, 68),
        hud.image_KillLevel = Icon(null, 104).At(Spot.Left, 68).Shining(),
        hud.text_KillNum = Label(size: 42, width: 304).Wrapped(96).Outlined().Tinted(Palette.Gold).Pin(Spot.Right, 16));

    static UiImage TryWeaponOffer(UICharacterPanel hud) => Plate(456, 360,
        hud.text_TryWeaponTitle = Label(size: 36, width: 408).Tinted(Palette.Amber).Pin(Spot.Top, 0, 20),
        Glow(Palette.Blue.WithAlpha(0.6f), 280).Wide(420).At(0, 28),
        hud.image_TryWeapon = Picture(null, 352, 168).At(0, 28),
        Row(16,
            hud.NoButton = Button(Tone.Plain).Sized(196, 72).Holding(KeyCap("N").At(Spot.Bottom, 0, -6)).PressedBy(Key.N),
            hud.TryButton = Button(Tone.Main).Sized(196, 72).Holding(KeyCap("Y").At(Spot.Bottom, 0, -6)).PressedBy(Key.Y)).Pin(Spot.Bottom, 0, 40));

    static UiRect Tips(UICharacterPanel hud)
    {
        hud.text_TeachTips = new UiText[3];
        hud.teachList =
        [
            TipPicture(hud, 0, Sign(Icons.Left, 48), Sign(HudArt.Mouse, 88), Sign(Icons.Right, 48)),
            TipPicture(hud, 1, Sign(HudArt.LeftButton, 88), Sign(Icons.Bullets, 64).Tinted(Palette.Amber)),
            TipPicture(hud, 2, Sign(HudArt.RightButton, 88), Spacer(8), KeyCap("R").Scaled(1.5f), Spacer(16), KeyCap("Q").Scaled(1.5f)),
        ];
        return Layer("Tips",
            Box("TeachPool", 0, 0, hud.teachList).At(Spot.Bottom, 0, 270),
            hud.text_Tips = Label(size: 38, width: 1000).MixedCase().Wrapped(96).Outlined(4).At(Spot.Bottom, 0, 130).Hidden(),
            hud.TeachSetting = Glass(480, 96, hud.Text_TeachSetting = Paragraph(width: 400, height: 84, size: 28).Pin(Spot.Left, 12),
                Sign(Icons.Right, 44).Tinted(Palette.Amber).Pulsing(0.15f).Pin(Spot.Right, 12)).Pin(Spot.TopRight, 136, 24).Hidden().AsGroup());
    }

    static UiGroup TipPicture(UICharacterPanel hud, int index, params Component[] signs) => Glass(360, 168,
        Row(8, signs).At(0, 22),
        hud.text_TeachTips[index] = Label(size: 30, width: 336).Tinted(Palette.Amber).Pin(Spot.Bottom, 0, 10)).Hidden().AsGroup();
}
