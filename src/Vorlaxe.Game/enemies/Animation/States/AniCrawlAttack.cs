namespace Vorlaxe.Game;

/// <summary>Bites at the fort from the ground, and rests in between.</summary>
public sealed class AniCrawlAttack : FsmBase
{
    public override void OnUpdate()
    {
        if (Elapsed > ZombiesBasic.heroesData.AttackTime)
        {
            satrtTime = Time.Now;
            Begin();
        }
        Animation.Queue(ZombiesBasic.aniBank.CrawlIdel);
    }

    protected override void Begin() => Animation.BlendTo(Aniname);
}
