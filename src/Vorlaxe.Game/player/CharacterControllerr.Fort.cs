namespace Vorlaxe.Game;

// The fort's health, which is the player's life: hits, healing, the fall and the revive.
public sealed partial class CharacterControllerr
{
    const float QuietSeconds = 15;
    const float ForcedWaveSeconds = 40;
    const float HelpRatio = 0.3f;

    /// <summary>Where the fallen fort burns, under the parent of its pieces.</summary>
    public static readonly Vector3 DeathFirePoint = new(-978, 177, 395);

    public SceneObject[] BeHitObj = [];
    public Emitter BeHitParticle = null!;
    public UiImage FarBeHitImage = null!;
    public float MaxFortHp;

    /// <summary>Counts down from the last hit on the fort; the air support waits for it.</summary>
    public float reduceBeHitTime;

    public bool Death;

    PlayerData playerdata = null!;
    float MaxHp;

    /// <summary>Counts down to the release of the next wave, for when the enemies are not reaching the fort.</summary>
    float WaveReduceTime = ForcedWaveSeconds;

    /// <summary>The help skill has been offered.</summary>
    bool super;

    Vector3[] BeHitVector3 = [];

    /// <summary>The tenth of the fort's health at whose loss the pieces tilt next.</summary>
    int BeHitTime = 1;

    bool CanAddEuler = true;
    Emitter? deathFire;

    public float GetHpRatio() => playerdata.FortHp / MaxFortHp;

    public void reduceBehit() => reduceBeHitTime = QuietSeconds;

    public void WaveReduce() => WaveReduceTime = ForcedWaveSeconds;

    /// <summary>Heals the fort; by 0 means fully.</summary>
    public void AddHp(float addnum)
    {
        playerdata.FortHp = addnum == 0 ? MaxFortHp : MathF.Min(playerdata.FortHp + addnum, MaxFortHp);
        BeHitObjEffect(GetHpRatio(), add: true);
        ShowFortHp();
    }

    public void Revive()
    {
        Run(waitToSet());
        for (var i = 0; i < BeHitObj.Length; i++)
            BeHitObj[i].Transform.LocalAngles = BeHitVector3[i];
        AddHp(0);
        Death = false;
        deathFire?.Stop();
        Tween.CancelAll(deathEffect);
        FadeGrey(0);
    }

    /// <summary>A hit on the player's own person.</summary>
    public void BeHit(float damage)
    {
        playerdata.Hp -= damage;
        BoomShake(0.5f, 0.3f, 0.5f);
        EventCenter.Broadcast(EventTypeEnum.ShowHp, playerdata.Hp / MaxHp);
    }

    protected override void OnStep()
    {
        if (Medium.isSetting || !MoveComplete || playerdata.FortHp <= 0 || !Medium.HaveSelectSkill)
            return;

        if (reduceBeHitTime > 0)
            reduceBeHitTime -= Time.StepLength;

        if (WaveReduceTime > 0)
            WaveReduceTime -= Time.StepLength;
        else
        {
            ReadWave._readWave?.OutReleaseEnemy();
            WaveReduce();
        }
    }

    void SetUpFort()
    {
        playerdata = Clone.DeepCopy(PlayerDataManager.GetPlayerInfo())!;
        var stage = MyGame.m_waveDatas.First(row => row.ID == Medium.SelectWave);
        MaxHp = playerdata.Hp;
        playerdata.FortHp = MaxFortHp = stage.LevelHp * (playerInfo.playerProp.Defence + 1);
        BeHitVector3 = [.. BeHitObj.Select(piece => piece.Transform.LocalAngles)];
    }

    void FortBeHit(float damage)
    {
        reduceBehit();
        WaveReduce();
        if (damage <= 0 || IAmInvincible)
            return;

        playerdata.FortHp -= damage;
        PlaySound(DBMusic.FortBeHit, pitch: Rng.Float(0.7f, 1));
        ShowFortHp();
        BeHitObjEffect(GetHpRatio(), add: false);
        if (playerdata.FortHp <= 0 && !Death)
            Fall();

        if (playerdata.FortHp <= MaxFortHp * HelpRatio && !super)
        {
            super = true;
            EventCenter.Broadcast(EventTypeEnum.OpenHpSKill);
        }
    }

    void ShowFortHp() => EventCenter.Broadcast(EventTypeEnum.ShowFortHp, GetHpRatio());

    void Fall()
    {
        Death = true;
        HideZombiesHp();
        DamaHpManager._instance?.CloseAllShow();
        UpHand();

        deathFire ??= Medium
            .CloneParticle(FireBombParticle.Object, BeHitObj[0].Transform.Parent!, DeathFirePoint, Vector3.Zero,
                BeHitParticle.Transform.LocalAngles)
            .Require<Emitter>();
        deathFire.Show();
        deathFire.Transform.ScaleTo(new Vector3(90), 0.1f);
        PlaySound(DBMusic.Flame);

        deathEffect.Amount = 0;
        deathEffect.Enabled = true;
        EventCenter.Broadcast(EventTypeEnum.SendCharactorInfo);
        FadeGrey(1).Delayed(1);
    }

    Tween FadeGrey(float amount) =>
        Tween.Value(deathEffect, () => deathEffect.Amount, value => deathEffect.Amount = value, amount, 0.4f).Eased(Ease.InQuad);

    /// <summary>Raises dust, and tilts the pieces a step for each tenth of health that is lost or regained.</summary>
    void BeHitObjEffect(float bi, bool add)
    {
        BeHitParticle.Object.Active = true;
        if (!BeHitParticle.IsPlaying)
            BeHitParticle.Play();

        if (add)
        {
            var lostTenths = 10 - (int)(bi / 0.1f);
            foreach (var piece in BeHitObj)
                Run(waittoFallDown(piece.Transform, Rng.Float(1.5f, 5.5f) / 10 * (BeHitTime - lostTenths)));
            BeHitTime = lostTenths;
        }
        else if (BeHitTime <= 9 && 1 - 0.1 * BeHitTime >= bi)
        {
            BeHitTime = (int)((1 - bi) / 0.1f) + 1;
            foreach (var piece in BeHitObj)
                Run(waittoFallDown(piece.Transform, Rng.Float(-5.5f, -1.5f) / 10));
            PlaySound(DBMusic.WallFall);
        }
    }

    IEnumerable<Wait> waittoFallDown(Transform piece, float degreesPerFrame)
    {
        const int Frames = 11;
        for (var frame = 0; frame < Frames; frame++)
        {
            if (CanAddEuler)
                piece.LocalAngles += new Vector3(degreesPerFrame, 0, 0);
            yield return Wait.Frame;
        }
    }

    /// <summary>Keeps the revive's own healing from tilting pieces that it has just stood up.</summary>
    IEnumerable<Wait> waitToSet()
    {
        CanAddEuler = false;
        yield return Wait.Seconds(0.2f);
        CanAddEuler = true;
    }

    void BeFarHit()
    {
        Tween.CancelAll(FarBeHitImage);
        FarBeHitImage.Object.Active = true;
        FarBeHitImage.Color = Color.White;
        FarBeHitImage.Fade(0, 1).Then(() => FarBeHitImage.Object.Active = false);
    }
}
