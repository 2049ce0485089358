/*
 * Feeds the overlay from broadcast events. Damage and heal numbers are taken from their own queue,
 * or copied from a template when it is empty, and come back through AddShowComponet or AddHPCure
 * once their tweens have run. A damage group is also listed in useShow while it is out, so that
 * CloseAllShow can reach it. The health bar is a single object that is moved and rescaled by each
 * event. The numbers find their way back through _instance, which OnStart sets.
 */
namespace Vorlaxe.Game;

/// <summary>Drawn over the 3D view: damage and heal numbers, the health bar of the enemy aimed at, and the last wave's banner.</summary>
public sealed class DamaHpManager : Component
{
    const float FullSizeDistance = 178;
    const float ShrinkingDistance = 638;
    const float SmallestBar = 0.5f;
    const float BannerSeconds = 0.3f;

    static readonly RunLocal<DamaHpManager?> instance = new();

    readonly Queue<ShowDamage> showDamages = [];
    readonly List<ShowDamage> useShow = [];
    readonly Queue<HpHintMove> ShowhpHintMoves = [];

    public Template groupTemplate = null!;
    public Template healTemplate = null!;

    /// <summary>The parent of all that the overlay shows.</summary>
    public UiRect Sheet = null!;

    public UiGroup SliderCancas = null!;
    public UiSlider SliderHp = null!;
    public UiSlider SpecialSliderHp = null!;
    public UiGroup CanvasGroupHp = null!;
    public UiGroup ResurgenceCanvasGroupHp = null!;
    public UiGroup LastHint = null!;
    public UiText text_LastHint = null!;

    /// <summary>
    /// An overlay that is no longer alive reads as null, so callers do not reach one left from
    /// before.
    /// </summary>
    public static DamaHpManager? _instance => instance.Value.IsAlive() ? instance.Value : null;

    UiGroup ThisCanvasGroup => Require<UiGroup>();

    /// <summary>
    /// Only hides the groups. They stay in useShow and out of the queue until their own tween hands
    /// them to AddShowComponet.
    /// </summary>
    public void CloseAllShow() => useShow.ForEach(group => group.Object.Active = false);

    public void LastHintMove()
    {
        var banner = LastHint.Transform;
        // The canvas width is divided by the sheet's scale to get it in the banner's units. Half
        // of it plus half the banner puts the banner just past the edge: a canvas of 1000 at scale
        // 0.5 and a banner of 400 give 1200.
        var outside = (Require<Canvas>().Size.X / Sheet.Transform.LocalScale.X + LastHint.Rect.Width) / 2;
        banner.LocalPosition = banner.LocalPosition.WithX(outside);
        text_LastHint.Text = GameText.LastWave.Read();
        LastHint.Alpha = 0;
        LastHint.Fade(1, BannerSeconds);
        banner.SlideX(0, BannerSeconds).Then(() =>
        {
            // Both tweens wait the same two seconds in the middle, then the banner leaves on the
            // side opposite to where it came in.
            LastHint.Fade(0, BannerSeconds).Delayed(2);
            banner.SlideX(-outside, BannerSeconds).Delayed(2);
        });
    }

    /// <summary>Puts something of the overlay over a point of the world.</summary>
    internal static void PlaceOver(Transform marker, Vector3 worldPoint)
    {
        if (Camera.Main is { } MainCamera)
            marker.PlaceAtScreen(MainCamera.WorldToScreen(worldPoint).AsVector2());
    }

    /// <summary>
    /// Called by a group when its time is up. It must be off the list and inactive before it is
    /// queued, because Take hands it out again as it is.
    /// </summary>
    internal void AddShowComponet(ShowDamage group)
    {
        useShow.Remove(group);
        group.Object.Active = false;
        showDamages.Enqueue(group);
    }

    internal void AddHPCure(HpHintMove number)
    {
        number.Object.Active = false;
        ShowhpHintMoves.Enqueue(number);
    }

    protected override void OnStart()
    {
        ResolutionMananger._instance.SetWH();
        SetReferenceSize(ResolutionMananger._instance.GetCanvas());
        Log.Info($"{Require<Canvas>().ReferenceSize}      Resolution");
        instance.Value = this;
        this.Listen<float, bool, Vector3>(EventTypeEnum.ShowZombiesHitDamage, GetTextComponent);
        this.Listen<float, Vector3>(EventTypeEnum.CureHpShow, GetCureHp);
        this.Listen<ZombiesBasic?, Vector3, float>(EventTypeEnum.ShowZombiesHp, HpStateMananger);
        this.Listen(EventTypeEnum.HelpCanvas, ConcealCanvas);
        this.Listen<bool>(EventTypeEnum.CloseButtonPanel, ComeBackWithTheButtons);
        this.Listen<int>(EventTypeEnum.OutSetFightFlyCanvas, OutSetCanvasWH);
    }

    void OutSetCanvasWH(int quality) => SetReferenceSize(ResolutionMananger._instance.GetSaveCanvas(quality));

    /// <summary>The canvas counts in the pixels of the 3D picture; what is on it keeps its size on the screen.</summary>
    void SetReferenceSize(Vector2 size)
    {
        var canvas = Require<Canvas>();
        canvas.ReferenceSize = size;
        // Undoes the canvas's own scale, so it is worked out after the reference size is set. If
        // the design size would fit at 1.5 and the canvas now scales by 0.75, the sheet gets 2.
        Sheet.Transform.LocalScale = new Vector3(Canvas.ScaleToFit(Canvas.DesignSize) / canvas.Scale);
    }

    /// <summary>
    /// Only the alpha changes: events are still heard and numbers still run and return to their
    /// queues while the overlay cannot be seen.
    /// </summary>
    void ConcealCanvas() => ThisCanvasGroup.Alpha = 0;

    // The buttons come back when something has survived the kill camera, and the fight goes on.
    void ComeBackWithTheButtons(bool areShown)
    {
        if (areShown)
            ThisCanvasGroup.Alpha = 1;
    }

    void GetTextComponent(float damage, bool isdie, Vector3 parent)
    {
        var group = Take(showDamages, groupTemplate);
        group.DamageText(damage, isdie, parent);
        useShow.Add(group);
    }

    void GetCureHp(float damage, Vector3 parent) => Take(ShowhpHintMoves, healTemplate).LastHintMove(parent, damage);

    T Take<T>(Queue<T> free, Template template) where T : Component
    {
        // A copy is made only when nothing is free, so the pool grows to the largest number in use
        // at one time.
        var taken = free.Count > 0 ? free.Dequeue() : template.Copy(Sheet.Transform).Require<T>();
        taken.Object.Active = true;
        return taken;
    }

    /// <summary>
    /// An event without an enemy hides the bar and leaves its place and values as they were.
    /// </summary>
    void HpStateMananger(ZombiesBasic? m_zombiesBasic, Vector3 parentPoint, float dir)
    {
        SliderCancas.Alpha = m_zombiesBasic is null ? 0 : 1;
        if (m_zombiesBasic is not { } enemy)
            return;

        var SliderParent = SliderCancas.Transform;
        // The scale is 1 at distance 178 and falls evenly to the floor of 0.5 at 497, since 178 +
        // 638 / 2 = 497. Nearer than 178 it rises above 1.
        SliderParent.LocalScale = new Vector3(MathF.Max((ShrinkingDistance - (dir - FullSizeDistance)) / ShrinkingDistance, SmallestBar));
        PlaceOver(SliderParent, parentPoint);

        ResurgenceCanvasGroupHp.Alpha = enemy.ResurgenceHp > 0 ? 1 : 0;
        SpecialSliderHp.Value = enemy.GetResurgenceHpMaxHp;
        CanvasGroupHp.Alpha = enemy.m_Hp > 0 ? 1 : 0;
        SliderHp.Value = enemy.GetHpMaxHp;
    }
}
