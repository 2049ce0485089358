namespace Vorlaxe.Game;

/// <summary>Strikes the fort with a weapon. One that arrives at a run usually opens with a charge instead.</summary>
public sealed class AniWeaponAttack(Action? ColliAction) : AniAttack
{
    const int ChargesInTen = 6;

    /// <summary>The weapons that have three swings of their own; the others have the one that their row names.</summary>
    static readonly Dictionary<int, string[]> Swings = new()
    {
        [500004] = ["AttackCddft_M_1", "AttackCddft_R_1", "AttackCddft_L_1"],
        [500005] = ["Attackfz_M_1", "Attackfz_R_1", "Attackfz_L_1"],
        [500006] = ["Attacklyb_M_1", "Attacklyb_R_1", "Attacklyb_L_1"],
    };

    ZombiesData Row => ZombiesBasic.heroesData;

    public override void OnUpdate()
    {
        if (Elapsed <= time)
        {
            Animation.Queue(Row.weaponIdel.Or(ZombiesBasic.aniBank.idel), QuickFade);
            return;
        }
        Swing();
        Wait(extraSeconds: Rng.Int(0, (int)Jitter + 1));
    }

    protected override AnimatorType ClipFor(AnimatorType role) => Row.weaponAttack.Or(role);

    protected override void Begin()
    {
        if (ColliAction != null && Rng.Int(0, 10) < ChargesInTen)
            ColliAction();
        else
            Swing();
        Wait(extraSeconds: 0);
    }

    void Swing() => Animation.BlendTo(Draw(Swings.GetValueOrDefault(Row.WeaponID, [])) ?? Aniname.ClipName());

    void Wait(float extraSeconds)
    {
        ZombiesBasic.PlayOwnSound(DBMusic.dunpiaAttack_a);
        satrtTime = Time.Now;
        time = DrawInterval() + extraSeconds;
    }
}
