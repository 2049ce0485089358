/*
 * Builds the parts of the HUD that come and go: banners docked at the sides, warnings below the
 * middle, and the teaching tips. Each builder returns its widgets as a tree and, while making it,
 * stores in the panel the ones that change later. Most start hidden, and nothing here shows them
 * again. Banners and Tips are the two entry points, and the other builders here are called from
 * them.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

static partial class Hud
{
    const float TipWidth = 880;
    const float TipHeight = 152;

    /// <summary>
    /// The docks are spaced by height: the task banner begins 184 down and is 120 high, so it ends
    /// at 304, and the pickup banner at 320 leaves a gap of 16. A taller banner needs a new offset
    /// for the one below it. The task and support banners share one place, so they would cover each
    /// other if shown together.
    /// </summary>
    static UiRect Banners(UICharacterPanel hud) => Layer("Banners",
        Dock(Spot.TopLeft, 184, TaskBanner(hud).Into(out hud.TaskTips)),
        Dock(Spot.TopLeft, 184, SupportBanner(hud).Into(out hud.SupportTimeObj)),
        Dock(Spot.TopLeft, 320, PickupBanner(hud).Into(out hud.GetHeroInfo)),
        Dock(Spot.TopRight, 184, KillBanner(hud).Into(out hud.KilledShow)),
        Dock(Spot.TopRight, 320, TryWeaponOffer(hud).Into(out hud.GetTryWeapon)),
        HelpSkill(hud),
        RunningSkills(hud).Pin(Spot.Top, 0, 132),
        hud.text_doubleMoney = Number(size: 56, width: 240).Aligned(TextAlign.Left).Tinted(Palette.Gold).Faded(0)
            .At(Spot.Top, 100, -320).Hidden()
            .Holding(hud.image_Cash = Icon(Banknotes, 80).At(Spot.Left, -48)),
        hud.SuperHelpImage = Banner(900, 96, hud.text_SuperHelp = Heading(width: 680).Tinted(Palette.Amber)).At(0, -304).Hidden().AsGroup(),
        hud.NoBulletBg = Banner(900, 80, hud.text_Nobullet = Label(size: 38, width: 680).Outlined().Tinted(Palette.Red.Lighter(0.3f)))
            .At(0, -208).Hidden().AsGroup());

    /// <summary>Holds a banner against a side of the screen.</summary>
    /// <remarks>The banner slides within it, so a resize never moves its resting place.</remarks>
    static UiRect Dock(Spot corner, float down, UiImage banner) =>
        Box("Dock", banner.Rect.Width, banner.Rect.Height, banner.Hidden()).Pin(corner, Margin, down);

    /// <summary>
    /// The texts begin at 100 and are 364 wide, which leaves 16 of the 480 at the right.
    /// text_HeroTip takes nearly the full height, so it overlaps the caption and text_NowTask.
    /// </summary>
    static UiImage TaskBanner(UICharacterPanel hud) => Glass(StatusWidth, 120,
        Flat(Palette.Amber, 6, 88).Pin(Spot.Left, 10),
        hud.RedPoint = Icon(Icons.Aim, 56).Tinted(Palette.Red).Pin(Spot.Left, 28),
        hud.text_Task = Caption(width: 364).Aligned(TextAlign.Left).Tinted(Palette.Amber).Pin(Spot.TopLeft, 100, 10),
        hud.text_NowTask = Paragraph(width: 364, height: 72, size: 30).Aligned(TextAlign.Left).Pin(Spot.BottomLeft, 100, 8).Hidden(),
        hud.text_HeroTip = Paragraph(width: 364, height: 104, size: 30).Aligned(TextAlign.Left).Pin(Spot.Left, 100).Hidden());

    static UiImage SupportBanner(UICharacterPanel hud) => Glass(424, 120,
        Icon(SharedPictures.Skill(SkillType.AirSupport), 96).Pin(Spot.Left, 12),
        hud.text_SupportTitle = Caption(width: 292).Named("Title").Aligned(TextAlign.Left).Tinted(Palette.Text).Pin(Spot.TopLeft, 120, 10),
        hud.text_SupportTime = Number(size: 56, width: 280).Aligned(TextAlign.Left).Tinted(Palette.Amber).Pin(Spot.BottomLeft, 120, 6));

    /// <summary>
    /// The gun and the skill have the same place, as do their two counts. Neither pair is hidden
    /// here, so the choice between them falls to whatever fills the banner.
    /// </summary>
    static UiImage PickupBanner(UICharacterPanel hud)
    {
        // Index 0 holds OpenBox(1), so the index is one less than the box's number.
        hud.BoxColorSprite = [SharedPictures.OpenBox(1), SharedPictures.OpenBox(2)];
        return Glass(StatusWidth, 112,
            hud.Box = Picture(null, 108, 96).Pin(Spot.Left, 8),
            hud.GunImage = Picture(null, 184, 92).At(0, 0),
            hud.WeaponNum = Number(size: 40, width: 104).Tinted(Palette.Green.Lighter(0.3f)).Pin(Spot.Right, 10),
            hud.SkillImage = Icon(null, 92).At(0, 0),
            hud.SkillNum = Number(size: 48, width: 104).Tinted(Palette.Green.Lighter(0.3f)).Pin(Spot.Right, 10));
    }

    static UiImage KillBanner(UICharacterPanel hud) => Glass(400, 120,
        Glow(Palette.Gold.WithAlpha(0.5f), 200).At(Spot.Left, 68),
        hud.image_KillLevel = Icon(null, 104).At(Spot.Left, 68).Shining(),
        hud.text_KillNum = Label(size: 42, width: 256).Wrapped(96).Outlined().Tinted(Palette.Gold).Pin(Spot.Right, 16));

    /// <summary>
    /// The two buttons and their gap make 196 + 16 + 196 = 408, the width of the title, which
    /// leaves 24 at each side of the plate.
    /// </summary>
    static UiImage TryWeaponOffer(UICharacterPanel hud) => Plate(456, 360,
        hud.text_TryWeaponTitle = Label(size: 36, width: 408).Tinted(Palette.Amber).Pin(Spot.Top, 0, 20),
        Glow(Palette.Blue.WithAlpha(0.6f), 280).Wide(420).At(0, 28),
        hud.image_TryWeapon = Picture(null, 352, 168).At(0, 28),
        Row(16,
            hud.NoButton = Button(Tone.Plain).Sized(196, 72).Holding(KeyCap("N").At(Spot.Bottom, 0, -6)).PressedBy(Key.N),
            hud.TryButton = Button(Tone.Main).Sized(196, 72).Holding(KeyCap("Y").At(Spot.Bottom, 0, -6)).PressedBy(Key.Y))
            .Pin(Spot.Bottom, 0, 40));

    static UiRect Tips(UICharacterPanel hud)
    {
        // TipPicture writes its label into this array by index, so the array has to exist before
        // the list below is made.
        hud.text_TeachTips = new UiText[3];
        hud.teachList =
        [
            TipPicture(hud, 0, Sign(Icons.Left, 44), Picture(HudArt.Mouse, 64, 80), Sign(Icons.Right, 44)),
            TipPicture(hud, 1, Picture(HudArt.LeftButton, 64, 80), Sign(Icons.Aim, 64)),
            TipPicture(
                hud, 2, Picture(HudArt.RightButton, 52, 68), Spacer(4), KeyCap("R").Scaled(1.3f), Spacer(8), KeyCap("Q").Scaled(1.3f)),
        ];
        // text_Tips starts 280 from the left, clear of the divider that each plate has at 256. It
        // is a sibling of the plates, not a child, so hiding a plate doesn't hide the words.
        return Layer("Tips",
            Box("Tip", TipWidth, TipHeight,
                Layer("TeachPool", hud.teachList),
                hud.text_Tips = Paragraph(size: 36).Aligned(TextAlign.Left).Outlined(2).Fill(280, 8, 24, 8).Hidden())
                .Pin(Spot.Bottom, 0, 176),
            hud.TeachSetting = Glass(480, 96, hud.Text_TeachSetting = Paragraph(width: 400, height: 84, size: 28).Pin(Spot.Left, 12),
                Sign(Icons.Right, 44).Tinted(Palette.Amber).Pulsing(0.15f).Pin(Spot.Right, 12)).Pin(Spot.TopRight, 144, 24)
                .Hidden().AsGroup());
    }

    /// <summary>A tip's plate, with its picture at the left end. The words, which all tips share, are laid over the rest.</summary>
    static UiGroup TipPicture(UICharacterPanel hud, int index, params Component[] signs) => Glass(TipWidth, TipHeight,
        Row(8, signs).At(Spot.Left, 128, 20),
        hud.text_TeachTips[index] = Label(size: 28, width: 224).Tinted(Palette.Amber).At(Spot.BottomLeft, 128, 28),
        Flat(Palette.Amber, 3, TipHeight - 40).At(Spot.Left, 256)).Hidden().AsGroup();
}
