namespace Vorlaxe.Game;

/// <summary>The flamethrower's reach, which burns each enemy in it once a shot, at the first part that it touches.</summary>
public sealed class FlameCollision : Prop, IContactListener
{
    /// <summary>The enemies that have just been burnt.</summary>
    readonly HashSet<Transform> transforms = [];

    float FlameDamage;
    float pause;

    public void SetInfo(float damage, float time)
    {
        FlameDamage = damage;

        // Shots fall on frames and contacts on steps; a pause of the whole interval would now and then swallow the next shot.
        pause = time - 2 * Time.StepLength;
    }

    public void OnInside(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag is not (Tag.middle or Tag.ArmL or Tag.ArmR or Tag.LegL or Tag.LegR or Tag.Head)
            || ColliderTriggle.EnemyOf(other) is not { } enemy)
            return;

        if (transforms.Add(enemy.Transform))
            SetFlame(enemy, other);
    }

    // Putting the gun away ends the waits that would have freed these enemies.
    protected override void OnDisable() => transforms.Clear();

    void SetFlame(ZombiesBasic enemy, Collider tt)
    {
        enemy.FlameHit(FlameDamage, GetIsDoubleMoney(), tt.Object.Tag, tt.Transform.Position);
        After(pause, () => transforms.Remove(enemy.Transform));
    }
}
