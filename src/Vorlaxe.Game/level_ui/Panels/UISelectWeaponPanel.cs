namespace Vorlaxe.Game;

/// <summary>Hero mode's list of the guns that still have bullets. The level runs on while it is open.</summary>
public sealed class UISelectWeaponPanel : UIBase
{
    const float OffScreen = 1000;

    public UiText text_Title = null!;
    public UiButton btn_Back = null!;
    public UiButton btn_Close = null!;
    public Transform Content = null!;
    public Template Item = null!;
    public Transform SelectBg = null!;
    public SceneObject scroll = null!;

    Vector3 InitPos;
    bool isClose;

    /// <summary>The rows in the order of the guns' ids, hidden ones too.</summary>
    public List<HeroGunItem> obj_Pool { get; } = [];

    public override void OnEnter()
    {
        PlayClick();
        Show(0);
        Medium.isSetting = true;
        if (obj_Pool.Count == 0)
            BuildRows();
        obj_Pool.ForEach(row => row.Refresh());

        isClose = false;
        scroll.Active = true;
        SelectBg.LocalPosition = InitPos.WithX(InitPos.X + OffScreen);

        // On real time: the revive page may stop the game while the list is on its way in.
        SelectBg.SlideX(InitPos.X, 0.2f).Eased(Ease.Linear).Unscaled();
    }

    public override void OnExit()
    {
        PlayClick();
        FoldAndPark(0);
    }

    protected override void OnStart()
    {
        text_Title.Text = GameText.ChooseGun.Read();
        btn_Back.BindClick(closePanel);
        btn_Close.BindClick(closePanel);
    }

    void BuildRows()
    {
        InitPos = SelectBg.LocalPosition;
        for (var id = 1; id <= PlayerInfo.GunCount; id++)
        {
            var row = Item.Copy(Content).Require<HeroGunItem>();
            row.Describe(GunDataManager.GetGunInfo(id)!);
            row.btn_Click.BindClick(() => ClickItem(row));
            obj_Pool.Add(row);
        }
    }

    void ClickItem(HeroGunItem item)
    {
        if (item.Select.Active || isClose)
            return;

        CharacterControllerr.instance!.SelectHeroGun(item.ID);
        obj_Pool.ForEach(row => row.Select.Active = row == item);
        PlaySound(DBMusic.Select);
        closePanel();
    }

    void closePanel()
    {
        if (isClose)
            return;

        isClose = true;
        Medium.isSetting = false;
        Tween.CancelAll(SelectBg);
        SelectBg.SlideX(InitPos.X + OffScreen, 0.1f).Unscaled().Then(() =>
        {
            scroll.Active = false;
            CloseWhenOnTop();
        });
    }
}
