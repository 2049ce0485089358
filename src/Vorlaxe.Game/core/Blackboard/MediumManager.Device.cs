namespace Vorlaxe.Game;

// The device's clock, vibrator and network, and its rewarded videos.
public sealed partial class MediumManager
{
    const float ClockReadSeconds = 0.1f;

    public bool HaveGetTime;
    public bool NoContent = true;
    public string NowTime = "";

    /// <summary>The number of the <see cref="VideoPlacement"/> whose reward is pending.</summary>
    public int WhitchAds;

    /// <summary>The stage button that asked for a <see cref="VideoPlacement.StageGold"/> video.</summary>
    public IVideoRewardTarget? missionItem;

    /// <summary>Starts a read of the clock into <see cref="NowTime"/>; <see cref="HaveGetTime"/> tells when it is there.</summary>
    public void GetRealTime()
    {
        HaveGetTime = false;
        NoContent = true;
        After(ClockReadSeconds, () =>
        {
            NowTime = StoredTime.Now;
            HaveGetTime = true;
            NoContent = false;
        });
    }

    public void Vibrate(long virbrateTime)
    {
        const int PlayOnce = -1;
        if (!save.PlayerInfo.ShockOff)
            World.Current.Require<IVibrator>().Vibrate([0, virbrateTime, 0, 0], PlayOnce);
    }

    public bool ComputeNetwork() => World.Current.Device.IsOnline;

    /// <summary>Shows a rewarded video for the placement, if one is ready.</summary>
    public void ShowVideo(VideoPlacement placement)
    {
        WhitchAds = (int)placement;
        ShowVideo();
    }

    public void ShowVideo()
    {
        if (AdMediationManager.Instance.IsVideoReady)
            AdMediationManager.Instance.ShowVideo();
    }
}
