using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>A ground enemy with a weapon or a shield in its hand, which takes the shots that hit it until it breaks.</summary>
public sealed class WeaponZombies : Zombies
{
    // The mounts in its hands. Each holds the weapons, named by their ids, and the burst of a broken one.
    public Transform weaponL = null!;
    public Transform weaponR = null!;

    public Weapon weapon = null!;

    public void WeaponDamage(float damage) => weapon.SufferDamage(damage);

    public override void Hit(string HItLocation, float HitHp, Vector3 tran, bool isawared, float dir)
    {
        if (m_Hp > 0 && HItLocation == Tag.Weapon && weapon.GethP > 0)
            WeaponDamage(HitHp);
        else
            base.Hit(HItLocation, HitHp, tran, isawared, dir);
    }

    public override void AniCut()
    {
        if (currentState == m_ZombieState)
            return;
        switch (m_ZombieState)
        {
            case ZombieState.Idel:
                FsmCom.CutAniPlay(weapon.WeaponIdel);
                break;
            case ZombieState.Run or ZombieState.Walk:
                FsmCom.CutAniPlay(m_ZombieState == ZombieState.Run ? weapon.WeaponRun : weapon.WeaponWalk);
                currentState = m_ZombieState;
                break;
            case ZombieState.Attack:
                BeginAttack(weapon.WeaponAttack);
                break;
            case ZombieState.Cure:
                FsmCom.CutAniPlay(aniBank.Cure);
                ExitOncePlaying(aniBank.Cure);
                break;
            case not ZombieState.Summon:
                base.AniCut();
                break;
        }
    }

    public override void StopAniOrWaitMinusSpeed(AniSpeedType aniSpeedType, float SpeedTime)
    {
        if (m_Hp > 0)
            Hinder(aniSpeedType, SpeedTime, leaveStarted: true);
    }

    protected override void WeaponInfo() => weapon = new Weapon(weaponL, weaponR, this);
}
