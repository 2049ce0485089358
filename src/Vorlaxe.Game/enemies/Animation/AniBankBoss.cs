namespace Vorlaxe.Game;

/// <summary>The bank of a boss, which has one variant of everything and idles while it waits.</summary>
public sealed class AniBankBoss : AniBank
{
    public AniBankBoss(ZombiesBasic enemy) : base(enemy)
    {
        idel = DaiGongji = AnimatorType.Idle_1;
        walk = AnimatorType.Walk_1;
        run = AnimatorType.Run_1;
        sleep = AnimatorType.Sleep_1;
        Death_From_Stroke = AnimatorType.Death_From_Stroke_1;
        Baotou = AnimatorType.Baotousiwang_01;
    }

    public override void AddAnimatorType(FsmMananger machine)
    {
        base.AddAnimatorType(machine);
        machine.RemoveAni(AnimatorType.Jitui_1);
    }
}
