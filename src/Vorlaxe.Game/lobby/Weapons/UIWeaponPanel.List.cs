namespace Vorlaxe.Game;

// The list of the player's guns, and the two slots that they are equipped into. A gun's index is its id less one.
public sealed partial class UIWeaponPanel
{
    const int MainSlot = 1;
    const int SubSlot = 2;
    const int ShotgunIndex = (int)WeaponType.Shotgun - 1;

    public WeaponSlot btn_MainWeapon = null!;
    public WeaponSlot btn_SubWeapon = null!;
    public UiScrollView WeaponList = null!;

    /// <summary>The hidden item that the list's items are copies of.</summary>
    public WeaponItem Item = null!;

    /// <summary>One for each gun; those of the guns still to be found close the list.</summary>
    public List<SceneObject> EmptyPlaces = [];

    readonly Dictionary<int, WeaponItem> HaveAddWeaponIdDic = [];
    WeaponItem? NowSelect;
    int nowSelect_Num;

    /// <summary>The list's items, by gun index.</summary>
    public IReadOnlyDictionary<int, WeaponItem> Items => HaveAddWeaponIdDic;

    /// <summary>The shotgun's button, which the tutorial points to.</summary>
    public Transform? OutGunTrans => HaveAddWeaponIdDic.GetValueOrDefault(ShotgunIndex)?.Button.Transform;

    Transform WeaponContent => WeaponList.Content.Transform;

    static bool IsListed(GunData gun) =>
        Profile.CanCarry(gun.ID) || gun.ID == Profile.mainWeapon || gun.ID == Profile.subWeapon;

    void InitShow()
    {
        AddItems(MyGame.m_gunData.OrderBy(gun => gun.Star));
        ShowTextAndSlider(Profile.mainWeapon - 1, levelUp: false);
        btn_MainWeapon.Hold(Profile.mainWeapon);
        btn_SubWeapon.Hold(Profile.subWeapon);
        WhitchWasSelect(MainSlot);
    }

    /// <summary>Guns that have arrived since the last visit go to the end of the list.</summary>
    void AddWeapon() => AddItems(MyGame.m_gunData);

    void AddItems(IEnumerable<GunData> guns)
    {
        foreach (var gun in guns.Where(gun => IsListed(gun) && !HaveAddWeaponIdDic.ContainsKey(gun.ID - 1)))
        {
            var item = Item.Object.Copy(WeaponContent).Require<WeaponItem>();
            item.Show(gun, Word(Row.Level), Word(Row.Equip), Word(Row.New));
            item.Button.BindClick(() => Pick(item));
            HaveAddWeaponIdDic[item.Index] = item;
        }

        for (var i = 0; i < EmptyPlaces.Count; i++)
        {
            EmptyPlaces[i].Active = i >= HaveAddWeaponIdDic.Count;
            EmptyPlaces[i].Transform.MoveToLast();
        }
    }

    void Pick(WeaponItem item)
    {
        ShowTextAndSlider(item.Index, levelUp: false);
        UpAndDown(item);
    }

    void OutSideUpAndDown()
    {
        if (HaveAddWeaponIdDic.TryGetValue(ShotgunIndex, out var shotgun))
            Pick(shotgun);
    }

    void WhitchWasSelect(int n)
    {
        if (n == nowSelect_Num)
            return;
        PlayClick();
        nowSelect_Num = n;
        btn_MainWeapon.Select(n == MainSlot, Word(n == MainSlot ? Row.MainGun : Row.Change));
        btn_SubWeapon.Select(n == SubSlot, Word(n == SubSlot ? Row.SubGun : Row.Change));

        // Highlighted before it is shown: the gun still on show is the other slot's, so nothing is equipped.
        var item = HaveAddWeaponIdDic[(n == MainSlot ? Profile.mainWeapon : Profile.subWeapon) - 1];
        UpAndDown(item);
        ShowTextAndSlider(item.Index, levelUp: false);
        WeaponList.ScrollTo(item.Transform);
    }

    void UpAndDown(WeaponItem item)
    {
        if (item == NowSelect)
            return;
        PlaySound(DBMusic.Equip);
        NowSelect?.Lower();
        NowSelect = item;
        item.Raise();
        Equip(equipNum + 1);
    }

    /// <summary>Puts a gun into the selected slot, unless it is in the other one.</summary>
    void Equip(int gunId)
    {
        var isMain = nowSelect_Num == MainSlot;
        if (gunId == (isMain ? Profile.subWeapon : Profile.mainWeapon))
            return;

        PlaySound(DBMusic.Equip);
        if (isMain)
            Profile.mainWeapon = gunId;
        else
            Profile.subWeapon = gunId;
        (isMain ? btn_MainWeapon : btn_SubWeapon).EquipShow(gunId);
    }
}
