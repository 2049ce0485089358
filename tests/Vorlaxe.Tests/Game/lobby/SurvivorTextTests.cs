/*
 * Checks that the texts of the equipment, skills and profile panels fit their fields in the
 * languages listed by UiAssertions. The profile is filled with very large numbers by AtTheEnd, and
 * the equipment bench with the items of EveryItem, so that the labels get long. The test then
 * walks from panel to panel and measures after each change of view.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public class SurvivorTextTests
{
    [Theory]
    [MemberData(nameof(UiAssertions.Languages), MemberType = typeof(UiAssertions))]
    public void Skills_profile_and_equipment_fit_their_texts(string language)
    {
        var options = new RunOptions { Language = CultureInfo.GetCultureInfo(language), Profile = AtTheEnd };
        using var bench = new EquipmentBench(options, [.. EveryItem()]);
        var game = bench.Game;
        game.AssertTextsFit();
        foreach (var (entry, _) in EveryItem())
        {
            // Drags the item from its place in the bag, which is counted after the slots, to the
            // slot of the same rank, and taps it there to show its details.
            bench.Drag(entry, entry - UIEquipmentPanel.SlotCount);
            bench.Tap(entry - UIEquipmentPanel.SlotCount);
            game.Press(bench.Panel.btn_Strengthen);
            game.AssertTextsFit();
            game.RunSeconds(0.8f);
        }
        game.Press(bench.Panel.btn_Back);

        var skills = game.Open<UIShopPanel>(game.Lobby.btn_Shop);
        foreach (var card in skills.SkillCards)
        {
            // Brings the card into view first, so that the check meets it on the screen.
            card.Object.GetInParents<UiScrollView>()!.ScrollTo(card.Transform);
            game.AssertTextsFit();
        }
        game.Press(skills.btn_Back);

        game.Open<UIAvatarPanel>(game.Lobby.image_Avatar);
        game.AssertTextsFit();
    }

    static IEnumerable<(int Entry, int Id)> EveryItem() =>
        Enumerable.Range(0, 8).Select(i => (UIEquipmentPanel.SlotCount + i, i * 10 + 15));

    static void AtTheEnd(PlayerInfo profile)
    {
        (profile.money, profile.FightPower, profile.Level, profile.LevelUpBuyTime) = (9_000_000, 1_000_000, 101, 99);
        profile.playerProp = new Class.PlayerProp(1, 1, 1, 1, 1, 1);
        // Levels alternate between 9 and 10, so the check covers cards with a last price to pay as
        // well as cards that read MAX.
        for (var skill = 0; skill < PlayerInfo.SkillCount; skill++)
            (profile.SkillLevelList[skill], profile.SkillCardNumList[skill], profile.NewNewSkill[skill]) = (9 + skill % 2, 9999, 1);
    }
}
