namespace Vorlaxe.Game;

/// <summary>The small enumerations that several parts of the game share.</summary>
public static partial class GameEnum
{
    /// <summary>The two ways to play the stages.</summary>
    public enum ModeType
    {
        Mission,
        Hero,
    }

    /// <summary>The interface effects of the asset registry.</summary>
    public enum ParticleType
    {
        ClickParticle,
        SlideParticle,
        LevelUpParticle,
        LightRingParticle,
        GreenOpenParticle,
        PurpleOpenParticle,
        BlueOpenParticle,
        OrangeOpenParticle,
        ChooseChangeParticle,
    }

    /// <summary>
    /// What an enemy is doing. <c>Shout</c> waits for a slot, <c>blowUp</c> is death by area damage, <c>One</c> is no state.
    /// </summary>
    public enum ZombieState
    {
        Plot,
        Idel,
        Run,
        Attack,
        die,
        Walk,
        Hit,
        Shout,
        SkillStop,
        SkillMiuns,
        blowUp,
        Headshot,
        Invincible,
        Cure,
        Resurgence,
        Crawl,
        Arrive,
        Summon,
        PenHuo,
        One,
    }

    /// <summary>What holds an enemy back: a stun, a slow, or nothing.</summary>
    public enum AniSpeedType
    {
        Sleep,
        MinusSpeed,
        One,
    }

    /// <summary>An ability in one life of its enemy: not started, running or finished.</summary>
    public enum ZombiesSpecialStaet
    {
        One,
        Active,
        Exit,
    }

    /// <summary>The phase of a periodic ability: counting down, in use, or (<c>One</c>) not yet started.</summary>
    public enum SpecialDataDisposeStaet
    {
        DisposeData,
        WaitExit,
        DisposeExit,
        One,
    }
}
