namespace Vorlaxe.Game;

/// <summary>Stuns the enemies around it, and blinds the player for a moment.</summary>
public sealed class FlashBomb() : Throwable(SkillType.FlashBomb)
{
    protected override void Burst(SkillData MySkill, int level)
    {
        SetStun(Length);
        ShowBurst(DBMusic.FlashBomb);
        CharacterControllerr.instance.FlashEffect();
        Object.Active = false;
    }
}
