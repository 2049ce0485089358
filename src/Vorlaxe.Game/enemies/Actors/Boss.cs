namespace Vorlaxe.Game;

/// <summary>A ground enemy that always uses the first variant of each clip.</summary>
public class Boss : Zombies
{
    protected override void NewAniBrand() => aniBank = new AniBankBoss(this);
}
