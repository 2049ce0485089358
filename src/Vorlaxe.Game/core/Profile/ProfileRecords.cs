namespace Vorlaxe.Game;

public static partial class Class
{
    /// <summary>The attribute bonuses bought in the profile panel, each a share on top of the base value.</summary>
    [Serializable]
    public sealed class PlayerProp(float dpsPower, float bullet, float skillCd, float defence, float money, float energy)
    {
        public float DpsPower = dpsPower;
        public float Bullet = bullet;
        public float SkillCd = skillCd;
        public float Defence = defence;
        public float Money = money;
        public float Energy = energy;

        public PlayerProp() : this(0, 0, 0, 0, 0, 0)
        {
        }
    }
}

/// <summary>One equipment cell. Its <c>ID</c> is the equipment's id times ten plus its star, or 0 when it is empty.</summary>
[Serializable]
public sealed class OneEquipData
{
    public int ID;
    public float Property1;
    public float Property2;
    public float Property3;
    public float Property4;
}

/// <summary>A hero-mode skill and its charges.</summary>
[Serializable]
public sealed class HeroSkill(int id, int num)
{
    public int ID = id;
    public int Num = num;

    public HeroSkill() : this(0, 0)
    {
    }
}

/// <summary>A hero-mode gun. It is found by its place in the list and only <c>Bullet</c> is read; the rest is file format.</summary>
[Serializable]
public sealed class HeroGun(int v1, int v2)
{
    public int ID;
    public int Bullet;
    public int v1 = v1;
    public int v2 = v2;

    public HeroGun() : this(0, 0)
    {
    }
}
