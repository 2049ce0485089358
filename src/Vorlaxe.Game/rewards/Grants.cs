namespace Vorlaxe.Game;

/// <summary>A reward that is in the profile already, and waits only to be shown.</summary>
/// <param name="Face">The card face to show: 0 for a skill, else the stars that the giver promised.</param>
public readonly record struct GrantedReward(RevealKind Kind, int Amount, GunData? Gun = null, SkillData? Skill = null, int Face = 0);

/// <summary>A box whose cards are in the profile already, in the order in which they are dealt.</summary>
public sealed record GrantedBox(int Level, IReadOnlyList<DrawnCard> Cards, int Copies);

/// <summary>
/// Puts rewards into the profile in the moment that they are paid for, before anything shows them. The profile may be
/// written at any frame, and a spin, a walk or a row of boxes takes seconds: so a save holds the price and the goods, or
/// neither. Whatever is random about a reward is drawn here, by the rules of its giver; the screens only show it.
/// </summary>
public static class Grants
{
    // A new profile has these, so their cards are never news.
    static readonly int[] StartingSkills = [2, 5, 7, 9];

    public static GrantedReward Reward(Prize prize) => Reward(prize.Kind, prize.Amount, prize.IsSkill, prize.Stars);

    /// <param name="id">The gun or skill of a card; 0 draws a gun of <paramref name="level"/> stars, or any skill.</param>
    public static GrantedReward Reward(RevealKind kind, int num, bool skill, int level, int id = 0)
    {
        switch (kind)
        {
            case RevealKind.Gold:
                Profile.AddGold(num);
                return new(kind, num);
            case RevealKind.Money:
                Profile.AddMoney(num);
                return new(kind, num);
            case RevealKind.Card when skill:
                var skillRow = id == 0 ? CardPools.RandomSkill() : SkillDataManager.GetSkillInfo(id)!;
                if (StartingSkills.Contains(skillRow.ID))
                    Profile.SkillCardNumList[skillRow.ID - 1] += num;
                else
                    Profile.GrantSkillCards(skillRow.ID, num);
                return new(kind, num, Skill: skillRow);
            default:
                var gun = id == 0 ? CardPools.RandomGun(level) : GunDataManager.GetGunInfo(id)!;
                Profile.GrantGunCards(gun.ID, num);
                Log.Info($"{Profile.WeaponCardNumList[gun.ID - 1]}  {gun.ID}");
                return new(kind, num, Gun: gun, Face: level);
        }
    }

    /// <summary>Deals boxes of one level and grants their cards, box after box, as they will be opened.</summary>
    public static List<GrantedBox> Boxes(int level, int count = 1)
    {
        var contents = BoxContents.Of(level);
        var boxes = new List<GrantedBox>(count);
        for (var i = 0; i < count; i++)
        {
            // Each box is drawn against the profile that the boxes before it have left.
            var box = contents.Deal();
            foreach (var card in box.Cards)
            {
                if (card.Gun is { } gun)
                    Profile.GrantGunCards(gun.ID, box.Copies);
                if (card.Skill is { } skill)
                    Profile.GrantSkillCards(skill.ID, box.Copies);
            }
            boxes.Add(box);
        }
        return boxes;
    }
}
