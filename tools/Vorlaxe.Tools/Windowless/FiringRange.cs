namespace Vorlaxe.Tools;

/// <summary>
/// A level without its HUD and its waves, where the player's own operations are tried on enemies that stand where they are put.
/// </summary>
public sealed class FiringRange
{
    const int Stage = 1;

    readonly Simulation run;
    Routine? trigger;

    /// <summary>Takes a run, whose profile names the guns, into the first stage and past its intro.</summary>
    public FiringRange(Simulation run, GameEnum.ModeType mode, params DBEnemy[] enemies)
    {
        this.run = run;
        run.EnterLobby();
        run.UseWaves(Stage, enemies.Select(kind => (DBEnemy[])[kind]));
        run.EnterLevel(Stage, mode);
        SceneObject.FindComponent<UICharacterPanel>()!.Object.Destroy();
        MediumManager.Instance.HaveSelectSkill = false;
        Player = CharacterControllerr.instance;
        run.RunUntil(() => Player.MoveComplete);
    }

    public CharacterControllerr Player { get; }

    /// <summary>The point on the ground this far ahead of the post and to its right.</summary>
    public Vector3 Ground(float ahead, float right = 0)
    {
        var post = Player.Transform.Parent!;
        return (post.Position + post.Forward * ahead + post.Right * right).WithY(0);
    }

    /// <summary>Lets the next of the enemies loose from a point in front of the post.</summary>
    public ZombiesBasic Release(float ahead, float right = 0)
    {
        var spawner = ReadWave._readWave!;
        var enemy = spawner.EenemyDic[spawner.index].Single();
        enemy.BornAtpoint = new SceneObject("Mark") { Transform = { Position = Ground(ahead, right) } }.Transform;
        enemy.MovezombieState = GameEnum.ZombieState.Walk;
        spawner.OutReleaseEnemy();
        run.RunUntil(() => !enemy.m_Stop);
        run.RunFrames(3);
        return enemy;
    }

    /// <summary>Like <see cref="Release"/>, but the enemy faces the post and walks on the spot.</summary>
    public ZombiesBasic Place(float ahead, float right = 0, float? hitPoints = null)
    {
        var enemy = Release(ahead, right);
        enemy.m_NavMeshAgent.Enabled = false;
        enemy.Transform.LookAt(Ground(0).WithY(enemy.Transform.Position.Y));
        enemy.m_Hp = enemy.heroesData.Hp = hitPoints ?? enemy.m_Hp;
        run.RunSeconds(0.4f);
        return enemy;
    }

    /// <summary>Aims at a spot where a shot meets the hit-box with this tag, and nothing before it.</summary>
    public void AimAt(ZombiesBasic enemy, string part)
    {
        var eye = Player.FirePoint.Transform.Position;
        var spots =
            from up in Enumerable.Range(0, 60)
            from across in Enumerable.Range(-16, 33)
            let spot = enemy.Transform.Position + Vector3.UnitY * up + Player.Transform.Parent!.Right * across
            where Collisions.Cast(new Ray(eye, spot - eye), out var hit, mask: Layers.ShotMask)
                && hit.Collider.Object.Tag == part && hit.Transform.IsWithin(enemy.Transform)
            select spot;
        var open = spots.ToList();
        var middle = open.Aggregate(Vector3.Add) / open.Count;
        AimAt(open.MinBy(spot => Vector3.Distance(spot, middle)));
    }

    public void AimAt(Vector3 point) => Player.Transform.LookAt(point);

    /// <summary>Works the gun as the fire button does.</summary>
    public void PullTrigger()
    {
        if (Gun.Instance.weaponType.SpinsUp())
            Player.ani.SetFlag(GunAnimator.Wait, true);
        trigger?.Stop();
        trigger = Player.Run(HoldTrigger());
    }

    public void ReleaseTrigger()
    {
        Player.ani.SetFlag(GunAnimator.Wait, false);
        trigger?.Stop();
        Player.UpHand();
    }

    /// <summary>Pulls the trigger and runs to the end of the frame in which a round leaves.</summary>
    public void FireOnce()
    {
        var before = Player.nowbullet;
        PullTrigger();
        run.RunUntil(() => Player.nowbullet < before, 6);
        ReleaseTrigger();
    }

    IEnumerable<Wait> HoldTrigger()
    {
        yield return Wait.Until(() => Player.GetAniName(0, false) || Player.GetAniName(1, false));
        Player.SingleFire();
        while (!Gun.Instance.weaponType.IsSingleShot())
        {
            Player.FireFire();
            yield return Wait.Frame;
        }
    }
}
