/*
 * Turns a piece's lean into one of its meshes every late frame, and plays a short shudder after a
 * blow. OnBlow only restarts the timer; OnLateFrame turns the Model child, leaving the piece's own
 * lean untouched.
 */
namespace Vorlaxe.Content;

/// <summary>Shows what a piece of the fort goes through: it shudders under the blows at it, and breaks further as it leans.</summary>
sealed class Battering : Component
{
    const float DegreesPerState = 10;
    const float ShudderSeconds = 0.35f;
    const float ShudderDegrees = 7;
    const float AttackerReach = 1.5f * Field.UnitsPerMetre;

    public MeshRenderer Model = null!;
    public Lazy<Mesh>[] States = [];
    public Emitter Debris = null!;

    int state;
    float shudderLeft;

    protected override void OnCreate() => this.Listen<float>(EventTypeEnum.FortBeHit, OnBlow);

    protected override void OnLateFrame()
    {
        var lean = -Maths.AngleBetween(0, Transform.LocalAngles.X);
        // A lean of 23 degrees gives state 2; leaning outwards gives 0.
        var due = Math.Clamp((int)(lean / DegreesPerState), 0, States.Length - 1);
        if (due > state)
            Debris.Play();
        state = due;
        Model.Source = States[state];

        if (shudderLeft <= 0)
            return;
        shudderLeft = MathF.Max(0, shudderLeft - Time.Delta);
        var swing = (float)Keys.Shudder(ShudderSeconds - shudderLeft, 0, ShudderSeconds, 2);
        Model.Transform.LocalAngles = new Vector3(-ShudderDegrees * swing, 0, 0);
    }

    void OnBlow(float damage)
    {
        // The event carries no place, so pieces near an occupied attack point take the blow as
        // theirs.
        foreach (var slot in HeroMananger._HeroMananger.AttackPointDic)
        {
            if (slot.IsUse && Vector3.Distance(slot.Transform.Position, Transform.Position) < AttackerReach)
                shudderLeft = ShudderSeconds;
        }
    }
}
