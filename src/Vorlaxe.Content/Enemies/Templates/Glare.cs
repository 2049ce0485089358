namespace Vorlaxe.Content;

/// <summary>Attackers all face one way; this turns the model of each on the player for as long as it stands and fights.</summary>
sealed class Glare : Component
{
    const float DegreesASecond = 80;
    const float WidestTurn = 35;

    public ZombiesBasic Enemy = null!;

    float yaw;

    protected override void OnEnable() => Turn(0);

    protected override void OnLateFrame()
    {
        var wanted = Enemy.IsLock ? YawToPlayer() : 0;
        if (!Enemy.IsDie && yaw != wanted)
            Turn(Maths.Approach(yaw, wanted, DegreesASecond * Time.Delta));
    }

    float YawToPlayer()
    {
        var post = Enemy.Transform.ToLocal(Field.ToWorld(Field.Eye));
        return Math.Clamp(MathF.Round(float.RadiansToDegrees(MathF.Atan2(post.X, post.Z))), -WidestTurn, WidestTurn);
    }

    void Turn(float degrees)
    {
        yaw = degrees;
        Transform.LocalAngles = new Vector3(0, yaw, 0);
    }
}
