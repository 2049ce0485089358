namespace Vorlaxe.Game;

/// <summary>The guns and skills from which random cards are drawn.</summary>
public static class CardPools
{
    public static List<GunData> Guns(int stars) => MyGame.m_gunData.FindAll(gun => gun.Star == stars);

    public static GunData RandomGun(int stars) => Rng.Source.Pick(Guns(stars));

    public static SkillData RandomSkill() => Rng.Source.Pick(MyGame.m_skillDatas.FindAll(skill => skill.Star == 1));
}
