namespace Vorlaxe.Tools;

/// <summary>The profile of a player who has come to a stage by playing.</summary>
public static class SuitedProfile
{
    public static void Prepare(PlayerInfo profile, int stage)
    {
        profile.wave = profile.wave_Hero = stage;
    }
}
