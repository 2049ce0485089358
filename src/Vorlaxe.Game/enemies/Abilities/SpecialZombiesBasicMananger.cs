namespace Vorlaxe.Game;

/// <summary>An enemy's abilities for one life, of which one runs at a time and each starts only once.</summary>
public sealed class SpecialZombiesBasicMananger(ZombiesBasic owner)
{
    readonly Dictionary<SpecialEnemy, SpecialBasic> zombiesDic = AddState(owner);

    /// <summary>The ability that runs, or ran last.</summary>
    public SpecialEnemy ThisspecialEnemy { get; private set; } = SpecialEnemy.One;

    public SpecialBasic? GetZombiesThisSpecialStaet => zombiesDic.GetValueOrDefault(ThisspecialEnemy);

    public SpecialBasic GetZombiesSpecialStaet(SpecialEnemy specialEnemy) => zombiesDic[specialEnemy];

    /// <summary>Makes an ability the running one and returns it; returns none if it is that already.</summary>
    public SpecialBasic? TriggleEvent(SpecialEnemy specialEnemy)
    {
        if (specialEnemy == ThisspecialEnemy)
            return null;
        CoerceStop();
        var ability = zombiesDic[specialEnemy];
        if (ability.GetZombiesSpecialStaet() == GameEnum.ZombiesSpecialStaet.One)
        {
            owner.FsmCom.OnExit();
            ability.OnStart();
        }
        ThisspecialEnemy = specialEnemy;
        return ability;
    }

    public void OnUpdate() => GetZombiesThisSpecialStaet?.OnUpdate();

    public void CoerceStop() => GetZombiesThisSpecialStaet?.OnExit();

    static Dictionary<SpecialEnemy, SpecialBasic> AddState(ZombiesBasic owner) => new()
    {
        [SpecialEnemy.Destruction] = new SpecialDestruction(owner),
        [SpecialEnemy.Dash] = new SpecialDash(owner),
        [SpecialEnemy.Invincible] = new SpecialInvincible(owner),
        [SpecialEnemy.Resurgence] = new SpecialResurgence(owner),
        [SpecialEnemy.Cure] = new SpecialCure(owner),
        [SpecialEnemy.Crawl] = new SpecialCrawl(owner),
        [SpecialEnemy.Summon] = new SpecialSummon(owner),
        [SpecialEnemy.Fission] = new SpecialFission(owner),
        [SpecialEnemy.PenHuo] = new SpecialFlame(owner),
    };
}
