/*
 * Moves a bird as a mass pushed by flocking forces, on two clocks. The Steer routine rebuilds
 * sumForce once every chechInterval seconds, and OnFrame applies the latest value to velocity,
 * heading and position on each frame in between. KeepApart and FlyTogether search for neighbours
 * within their own radii and add their shares; CalcForce then adds a pull towards the starting
 * velocity and one towards the target.
 */
namespace Vorlaxe.Game;

/// <summary>One crow of a flock. It keeps clear of its nearest neighbours, flies with the others and seeks a target.</summary>
public sealed class CrowAI : Component
{
    const float PreferredVelocityPull = 0.1f;

    public Transform targetTranform = null!;

    /// <summary>The weight of the force towards the target.</summary>
    public float speed = 3;

    public Vector3 startVector3;
    public float animRandom = 2;
    public Vector3 velocity = Vector3.UnitZ;
    public float m = 1;
    public Vector3 sumForce;

    public float separationWeight = 1;
    public float separationDistance = 3;
    public List<SceneObject> seaprationNeighbors = [];
    public Vector3 separationFirce;

    public List<SceneObject> alignmentNeighbors = [];
    public float alignmentDistance = 6;
    public float alignmentWeight = 1;
    public Vector3 alignmentForce;

    public float conhesionWeight = 1;
    public Vector3 cohesionForce;

    public float chechInterval = 0.2f;
    public ClipPlayer? animatio;

    readonly List<Collider> nearby = [];

    protected override void OnStart()
    {
        // CalcForce pulls back towards this velocity, so it is saved before any force has changed
        // it.
        startVector3 = velocity;
        Run(Steer());
        animatio = Object.GetInChildren<ClipPlayer>();
        After(Rng.Float(0, animRandom), TakeWing);
    }

    protected override void OnFrame()
    {
        velocity += sumForce / m * Time.Delta;
        // Closes only part of the remaining turn, about 2% in a frame of 0.02 seconds, so
        // Transform.Forward lags behind velocity.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Facing(velocity), Time.Delta);
        Transform.Position += velocity * Time.Delta;
    }

    void TakeWing()
    {
        animatio?.Play();
        Transform.LocalPosition = Vector3.Zero;
    }

    IEnumerable<Wait> Steer()
    {
        while (true)
        {
            CalcForce();
            yield return Wait.Seconds(chechInterval);
        }
    }

    void CalcForce()
    {
        // KeepApart adds to separationFirce and FlyTogether may return before setting its forces,
        // so values from the last pass must go first.
        sumForce = separationFirce = alignmentForce = cohesionForce = Vector3.Zero;
        KeepApart();
        FlyTogether();
        sumForce += (startVector3 - velocity) * PreferredVelocityPull;
        sumForce += ((targetTranform.Position - Transform.Position).Direction() - Transform.Forward) * speed;
    }

    void KeepApart()
    {
        FindNeighbours(separationDistance, seaprationNeighbors);
        foreach (var neighbour in seaprationNeighbors)
        {
            // Two crows can take wing from the very same point, and then neither is the one to give way.
            var away = Transform.Position - neighbour.Transform.Position;
            // The push falls with distance: at 0.5 units it is four times as strong as at 2.
            if (away != Vector3.Zero)
                separationFirce += away.Direction() / away.Length();
        }
        separationFirce *= separationWeight;
        sumForce += separationFirce;
    }

    void FlyTogether()
    {
        FindNeighbours(alignmentDistance, alignmentNeighbors);
        // With no neighbours the averages below would be 0 / 0, and the NaN would stay in velocity
        // and position.
        if (alignmentNeighbors.Count == 0)
            return;

        var (headings, places) = (Vector3.Zero, Vector3.Zero);
        foreach (var neighbour in alignmentNeighbors)
            (headings, places) = (headings + neighbour.Transform.Forward, places + neighbour.Transform.Position);
        alignmentForce = (headings / alignmentNeighbors.Count - Transform.Forward) * alignmentWeight;
        cohesionForce = (places / alignmentNeighbors.Count - Transform.Position) * conhesionWeight;
        sumForce += alignmentForce + new Vector3(Rng.Float(10, 30), 0, 0) + cohesionForce;
    }

    void FindNeighbours(float radius, List<SceneObject> found)
    {
        Collisions.Overlap(Transform.Position, radius, nearby);
        found.Clear();
        foreach (var collider in nearby)
        {
            // The search is centred on this crow, whose own collider would otherwise count as a
            // neighbour and skew the averages.
            if (collider.Object != Object)
                found.Add(collider.Object);
        }
    }
}
