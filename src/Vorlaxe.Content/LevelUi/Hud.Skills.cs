/*
 * Builds the HUD's skill controls: the mission slots, the hero buttons held by the same bar, the
 * icons of running timed skills and the sliding help button. The panel's arrays are created first
 * and then filled by index as the widgets are made, so one index means the same button in each
 * array of a set.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

static partial class Hud
{
    const int MissionSlots = 3;
    const int HeroButtons = 8;
    const float SkillSize = 112;

    static UiStack SkillBar(UICharacterPanel hud)
    {
        // MissionSlot and HeroButton write into these arrays by index, so they must be sized
        // before the rows are made.
        hud.btn_Skill = new UiButton[MissionSlots];
        hud.image_Skill = new UiImage[MissionSlots];
        hud.image_Cd = new UiImage[MissionSlots];
        hud.image_CDOk = new UiImage[MissionSlots];
        hud.text_SkillCd = new UiText[MissionSlots];
        hud.btn_HeroSkill = new UiButton[HeroButtons];
        hud.hero_Image_Skill = new UiImage[HeroButtons];
        hud.hero_Text_Num = new UiText[HeroButtons];

        var bar = Row(16, Enumerable.Range(0, MissionSlots).Select(slot => MissionSlot(hud, slot)))
            .Holding(Row(8, Enumerable.Range(0, HeroButtons).Select(i => HeroButton(hud, i))).Into(out hud.HeroSkillPoll));
        // This has to follow the row, whose making fills btn_Skill. The last slot, index 2, gets a
        // lock that holds the plus, so hiding skill3Add removes both.
        hud.btn_Skill[^1].Holding(Sign(Icons.Lock, 52).Tinted(Palette.Muted).At(0, 4).Holding(
            Icon(Icons.Plus, 28).Tinted(Palette.Amber).At(34, 30)).Into(out hud.skill3Add));
        return bar;
    }

    static UiButton MissionSlot(UICharacterPanel hud, int slot) => hud.btn_Skill[slot] = SkillButton(slot,
        hud.image_Skill[slot] = Icon(null, SkillSize - 16).Named("Skill"),
        hud.image_Cd[slot] =
            Stretched(Skin.Solid, 0, 0).Named("ImageCD").Fill(6).Tinted(Palette.Night.WithAlpha(0.68f)).Filled(UiFill.Anticlockwise),
        hud.image_CDOk[slot] = Stretched(Skin.Frame, 0, 0).Named("OkImage").Fill(-2),
        hud.text_SkillCd[slot] = Number(size: 40, width: 100).Named("LostTimeText"));

    static UiButton HeroButton(UICharacterPanel hud, int i) => hud.btn_HeroSkill[i] = SkillButton(i,
        hud.hero_Image_Skill[i] = Icon(null, SkillSize - 16).Named("Skill"),
        hud.hero_Text_Num[i] = Number(size: 30, width: 80).Named("Num").Aligned(TextAlign.Right).Pin(Spot.TopRight, 6, 0)).Hidden();

    /// <summary>
    /// Index 0 becomes cap 1, the name Skill1 and Key.Digit1, and index 7 reaches Digit8, which
    /// relies on the digits being consecutive in Key. Mission slots and hero buttons both count
    /// from zero, so the first three of each share keys.
    /// </summary>
    static UiButton SkillButton(int index, params Component[] face) =>
        Glass(SkillSize, SkillSize, face).Holding(KeyCap($"{index + 1}").At(Spot.Bottom)).Named($"Skill{index + 1}")
            .AsButton().PressedBy(Key.Digit1 + index);

    /// <summary>The timed skills that are running, under the progress bar.</summary>
    static UiStack RunningSkills(UICharacterPanel hud)
    {
        // This order fixes each skill's index in the three arrays below: DoubleMoney, for example,
        // is 1 in each.
        SkillType[] timed = [SkillType.BulletInfinite, SkillType.DoubleMoney, SkillType.DoubleFire];
        hud.Image_SkillShow = new UiImage[timed.Length];
        hud.text_SkillShow = new UiText[timed.Length];
        hud.particleSystems = new Emitter[timed.Length];
        return Row(40, timed.Select((skill, i) => hud.Image_SkillShow[i] = Icon(SharedPictures.Skill(skill), 88).Hidden().Holding(
            hud.particleSystems[i] = HudArt.Particles(HudArt.SkillSparks),
            hud.text_SkillShow[i] = Number(size: 30, width: 120).At(Spot.Bottom, 0, -20))));
    }

    /// <summary>The button slides along a rail that begins at the screen's left edge.</summary>
    static UiRect HelpSkill(UICharacterPanel hud)
    {
        const float rail = 400;
        const float size = 128;
        const float railIndent = 20;
        hud.Skillsprites = [SharedPictures.Skill(SkillType.Blood), SharedPictures.Skill(SkillType.AirSupport)];
        // The rail runs from 20 to 420 across the screen, with its centre at 220. The button rests
        // 264 to the left of that, at -44, so its right edge is at 20, just where the rail begins.
        return Box("HelpRail", rail, size, hud.Image_HpSkill = Glass(size, size,
            Selection().Pulsing(0.03f),
            hud.SkilIcon = Icon(null, size - 24),
            Amount(GoldCoin, Number($"{UICharacterPanel.HelpSkillPrice}", 32)).At(Spot.Top, 0, 28),
            KeyCap("H").At(Spot.Bottom)).Named("HelpSkill").At(-(rail + size) / 2, 0).Hidden().AsButton().PressedBy(Key.H))
            .At(Spot.BottomLeft, rail / 2 + railIndent, 280);
    }
}
