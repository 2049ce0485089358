namespace Vorlaxe.Game;

/// <summary>A bomb that bursts once, at its first contact, with the strength of its skill at the player's level.</summary>
public abstract class Throwable(SkillType skill) : Prop, IContactListener
{
    protected bool HaveBoom;

    public void OnContact(Collider other) => Detonate();

    public void OnEntered(Collider other) => Detonate();

    protected abstract void Burst(SkillData MySkill, int level);

    protected void Detonate()
    {
        if (HaveBoom)
            return;

        HaveBoom = true;
        if (SkillDataManager.GetSkillInfo(skill) is not { } row)
            return;

        var level = Profile.SkillLevel(row.ID);
        Damage = row.HurtAt(level);
        Length = row.LengthAt(level);
        Burst(row, level);
    }

    /// <summary>The bomb has shattered, and its object stays here for as long as the effect lasts.</summary>
    protected void Settle()
    {
        var body = Object.Require<Body>();
        body.Spin = Vector3.Zero;
        body.IsKinematic = true;
        Object.Require<MeshRenderer>().Enabled = false;
        Object.Require<Collider>().Enabled = false;
        Object.GetInChildren<Emitter>()?.Stop();
    }
}
