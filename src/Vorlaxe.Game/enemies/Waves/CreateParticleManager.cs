namespace Vorlaxe.Game;

/// <summary>The spawn announcer: a spark falls on a spawn point and bursts just before an enemy is born there, one at a time.</summary>
public sealed class CreateParticleManager : MonoSingleton<CreateParticleManager>
{
    /// <summary>The name of the spawn points whose births are announced.</summary>
    public const string AnnouncedPoint = "Du";

    const float FlightSeconds = 1;
    const float BirthDelay = 0.1f;
    const float CoolingSeconds = 2;

    public Emitter? Fly_Particle;
    public Emitter? Boom_Particle;
    public Transform? StartPos;

    public bool IsOccupy;

    /// <summary>Set after the burst; the enemy that was waiting for it clears it.</summary>
    public bool NeedBorn;

    Vector3 vector3_startPos;

    public void FlyToTheTarget(Vector3 Pos)
    {
        IsOccupy = true;
        Show(Fly_Particle, vector3_startPos);
        new Tween(this, FlightSeconds, share => Fly_Particle?.Transform.Position = Vector3.Lerp(vector3_startPos, Pos, share))
            .Eased(Ease.InQuad)
            .Then(() => Run(SetBoomPorp(Pos)));
        PlaySound(DBMusic.StarFall);
    }

    protected override void OnStart() => vector3_startPos = (StartPos ?? Transform).Position;

    IEnumerable<Wait> SetBoomPorp(Vector3 Pos)
    {
        Show(Boom_Particle, Pos);
        CharacterControllerr.instance?.BoomShake(0.5f, 0.5f, 1);
        PlaySound(DBMusic.dabao_a);
        yield return Wait.Seconds(BirthDelay);
        Hide(Fly_Particle);
        NeedBorn = true;
        yield return Wait.Seconds(CoolingSeconds);
        IsOccupy = false;
        Hide(Boom_Particle);
    }

    static void Show(Emitter? effect, Vector3 place)
    {
        effect?.Transform.Position = place;
        effect?.Object.Active = true;
        effect?.Play();
    }

    static void Hide(Emitter? effect)
    {
        effect?.Stop();
        effect?.Object.Active = false;
    }
}
