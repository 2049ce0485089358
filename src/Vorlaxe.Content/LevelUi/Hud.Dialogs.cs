/*
 * Lays out three dialogs over a shade: a revival, a weapon offer and the purchase of a skill slot.
 * Each method builds one whole layer and stores in the panel the texts and buttons that it needs
 * later, while the headings get no words here. Hud's template hides the layers as it adds them.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

static partial class Hud
{
    static UiRect ReviveDialog(UICharacterPanel hud) => Layer("RevivePage",
        Shade(),
        Dialog("Bg", 920, hud.text_ReviveTitle = Heading(),
            Box("Picture", 240, 232, Glow(Palette.Red.WithAlpha(0.55f), 420), Picture(Pictures.Get("Level/BrokenShield"), 240, 240)),
            hud.text_ReviveContent = Paragraph(width: 800, height: 88, size: 36),
            Row(24,
                hud.btn_WatchAds = Button(Tone.Info, Sign(Icons.Video), hud.text_ReviveNo = Label(size: 38)).Sized(400, 96),
                hud.btn_Revive = PriceButton(Tone.Main, 400, 96, out hud.text_ReviveYes, out hud.CoinsText, GoldCoin)),
            hud.btn_Cancel = Button(Tone.Plain, hud.text_ReviveQuit = Label(size: 32)).Sized(320, 72)));

    /// <summary>
    /// The number of cards is read from Purchaser as the dialog is built. The card is 680 wide, as
    /// is the row of buttons: 328 + 24 + 328.
    /// </summary>
    static UiRect DieWeaponDialog(UICharacterPanel hud) => Layer("DiePanel",
        Shade(),
        Dialog("Bg", 920, hud.text_BuyWeaponTitle = Heading(),
            Card(Rarity.ThreeStars, 680, 384,
                Stars(3, 3, 48).Pin(Spot.Top, 0, 16),
                Amount(Pictures.Get("Cards/GunRare"), Number($"× {Purchaser.DieWeaponCards}", 40)).Pin(Spot.TopRight, 24, 16),
                hud.dieGun = Picture(null, 560, 248).Named("Gun").At(0, 4).Shining(),
                hud.dieGunName = Heading(width: 600).Named("Name").Pin(Spot.Bottom, 0, 16)),
            Row(24,
                hud.Therow = Button(Tone.Plain).Wide(328),
                hud.GetBugWeapon = Button(Tone.Main).Wide(328))));

    /// <summary>
    /// The two skills shown are fixed samples, not the player's own choice, and the pulsing plus
    /// stands for the slot on sale. Escape presses the refusing button.
    /// </summary>
    static UiRect BuySkillDialog(UICharacterPanel hud) => Layer("BuySkillPanel",
        Shade(),
        Dialog("Bg", 800, hud.text_BuySkillTitle = Heading(),
            Row(16, SlotPicture(SkillType.Grenade), SlotPicture(SkillType.Blood),
                Well(SkillSize, SkillSize, Selection(), Sign(Icons.Plus, 56).Tinted(Palette.Amber).Pulsing())),
            hud.text_BuySkillContent = Paragraph(width: 720, height: 88, size: 34),
            Counter(GoldCoin, Number($"{UICharacterPanel.ThirdSlotPrice}", 44), 192),
            Row(24,
                hud.btn_DontBuyl = Button(Tone.Plain).PressedBy(Key.Escape),
                hud.btn_BuySkill = Button(Tone.Main))));

    /// <summary>
    /// An icon of 112 - 16 = 96 leaves a rim of 8 all round.
    /// </summary>
    static UiImage SlotPicture(SkillType skill) => Well(SkillSize, SkillSize, Icon(SharedPictures.Skill(skill), SkillSize - 16));
}
