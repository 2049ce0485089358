namespace Vorlaxe.Game;

/// <summary>The cold bomb: a cloud that slows each enemy once as it enters.</summary>
public sealed class SmokeBomb() : Throwable(SkillType.SmokeBomb)
{
    protected override void Burst(SkillData MySkill, int level)
    {
        Settle();
        var rangeObj = Transform.Children[0].Object;
        rangeObj.Active = true;
        ShowBurst(DBMusic.Cold);
        After(Length, () =>
        {
            rangeObj.Active = false;
            BoomParticle.Stop();
            Object.Active = false;
        });
    }

    void SetReduceZom(Collider BeCold) => ReduceMoveSpeed(BeCold, Length);

    /// <summary>The slowing area, on the bomb's first child.</summary>
    public sealed class GetBeTriggerObj : Component, IContactListener
    {
        readonly HashSet<Collider> haveBeSlowDownZom = [];

        public void OnEntered(Collider getObj)
        {
            if (CompareThisTag(getObj.Object.Tag) && haveBeSlowDownZom.Add(getObj))
                Transform.Parent!.Object.Require<SmokeBomb>().SetReduceZom(getObj);
        }
    }
}
