namespace Vorlaxe.Game;

/// <summary>One gun's row in the weapon picker.</summary>
public sealed class HeroGunItem : Component
{
    public const int PipCount = 30;

    public UiImage Icon = null!;
    public SceneObject Select = null!;
    public UiText level = null!;
    public UiText Name = null!;
    public UiText BulletNum = null!;
    public UiButton btn_Click = null!;

    /// <summary>Its children are the pips, one for each magazine.</summary>
    public Transform BulletPool = null!;

    public int ID { get; private set; }

    public void Describe(GunData gun)
    {
        ID = gun.ID;
        Icon.Sprite = ResourceMananger.GetWeaponSprite(ID - 1);
        level.Text = $"LV.{Profile.GunLevel(ID)}";
        Name.Text = gun.LocalName;
    }

    /// <summary>Shows what is left; a gun without bullets has no row. The pistol never runs out.</summary>
    public void Refresh()
    {
        var isEndless = ID == (int)WeaponType.Pistol;
        var num = Profile.heroGuns[ID - 1].Bullet;
        var pips = isEndless ? PipCount : Math.Ceiling(num / (double)Profile.GetBulletSize(ID));

        Object.Active = isEndless || num > 0;
        Select.Active = ID == Profile.HeroEquipGunID;
        BulletNum.Text = isEndless ? "X ∞" : $"X {num}";
        foreach (var (i, pip) in BulletPool.Children.Index())
            pip.Object.Active = i < pips;
    }
}
