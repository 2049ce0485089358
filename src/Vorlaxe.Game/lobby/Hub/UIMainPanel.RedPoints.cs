/*
 * Decides which badges and glows the lobby shows. Weapon and skill counts come from marks in the
 * profile, the store's badge adds up two timed offers, and sign-in and wheel wait until the real
 * time has been fetched. The waiting methods are coroutines that end once their condition is
 * settled, so a new wait needs a new run. Other methods lower a badge when its offer has been
 * taken.
 */
namespace Vorlaxe.Game;

// The badges and glows which say that something is new or can be taken.
public sealed partial class UIMainPanel
{
    const float PollSeconds = 30;
    const int AvatarGlows = 10;
    const float AvatarCheckSeconds = 20;

    public UiText text_Red = null!;
    public UiText text_WeaponRed = null!;
    public UiText text_SkillRed = null!;
    public UiText text_SignInRed = null!;

    /// <summary>The store's red point: free money and the daily box.</summary>
    public UiImage image_RedPoint = null!;

    public UiImage image_WeaponRed = null!;
    public UiImage image_SkillRed = null!;
    public UiImage image_SignInRed = null!;
    public UiImage avatar_Shake = null!;
    public UiImage prize_Shake = null!;
    public SceneObject RotateRedPoint = null!;
    public SceneObject AvatarRedPoint = null!;
    public SceneObject RankRedPoint = null!;

    // The free money, and the daily box, can be taken.
    bool isOver;
    bool isDailyOver;
    int newGuns;
    int newSkills;
    int OfflineHours;

    static Tween Glow(UiImage light, int loops)
    {
        // Ends an earlier glow and starts from dark, so that two never pull at the same light.
        PutOut(light);
        return light.Fade(1, 1).Eased(Ease.Linear).Looped(loops, Loop.Yoyo);
    }

    static void PutOut(UiImage light)
    {
        Tween.CancelAll(light);
        light.Alpha = 0;
    }

    /// <summary>
    /// A count of 0 hides the point, though its figure is still written.
    /// </summary>
    static void ShowCount(UiImage point, UiText figure, int count)
    {
        point.Object.Active = count > 0;
        figure.Text = $"{count}";
    }

    void ComputeRedPoint()
    {
        newGuns = Profile.NewNewWeapon.Count(mark => mark != 0);
        newSkills = Profile.NewNewSkill.Count(mark => mark != 0);
        ShowCount(image_WeaponRed, text_WeaponRed, newGuns);
        ShowCount(image_SkillRed, text_SkillRed, newSkills);
    }

    /// <summary>
    /// Takes one off the count that ComputeRedPoint made, so that has to run first. From 1 the
    /// count drops to 0 and the point disappears.
    /// </summary>
    void ChangeRed(bool weapon, bool removeall)
    {
        if (weapon)
            ShowCount(image_WeaponRed, text_WeaponRed, --newGuns);
        else
            ShowCount(image_SkillRed, text_SkillRed, --newSkills);
    }

    IEnumerable<Wait> waitToComputeRed()
    {
        // The time is checked every 30 seconds, so the badge can come up to that much later than
        // the offer. If the wait is already over, it shows without delay.
        while (StoredTime.Since(ref Profile.LastGainTime) < UIMoneyPanel.FreeMoneyWait)
            yield return Wait.Seconds(PollSeconds);
        isOver = true;
        ShowStoreCount();
    }

    IEnumerable<Wait> waitToComputeRed2()
    {
        while (StoredTime.Since(ref Profile.LastDailyGainTime) < UIMoneyPanel.DailyBoxWait)
            yield return Wait.Seconds(PollSeconds);
        isDailyOver = true;
        ShowStoreCount();
    }

    void ClosePointOutside(int num)
    {
        // Every number other than FreeMoneyTaken is taken to mean the daily box.
        if (num == UIMoneyPanel.FreeMoneyTaken)
            isOver = false;
        else
            isDailyOver = false;
        ShowStoreCount();
    }

    void ShowStoreCount() => ShowCount(image_RedPoint, text_Red, (isOver ? 1 : 0) + (isDailyOver ? 1 : 0));

    IEnumerable<Wait> waitToGetSignInRed()
    {
        Medium.GetRealTime();
        // Sign-in and wheel go by elapsed time, so nothing is judged before the fetch has
        // finished. With NoContent set, both badges stay as they are.
        yield return Wait.Until(() => Medium.HaveGetTime);
        if (!Medium.NoContent)
            GetSignInRed();
    }

    void GetSignInRed()
    {
        // Has to come before FreshRotateRedPoint, which compares this stored number with the hours
        // a free spin takes.
        OfflineHours = StoredTime.WholeHoursSince(ref Profile.LastRotateTime);
        FreshSignInRedPoint();
        FreshRotateRedPoint(Close: false);
    }

    void FreshSignInRedPoint()
    {
        // Days do not add up: five days away still show 1, the same as one day.
        var OfflineDays = StoredTime.WholeDaysSince(ref Profile.LastSignInTime) > 0 ? 1 : 0;
        ShowCount(image_SignInRed, text_SignInRed, OfflineDays);
    }

    void FreshRotateRedPoint(bool Close)
    {
        if (Close)
        {
            RotateRedPoint.Active = false;
            PutOut(prize_Shake);
        }
        else if (OfflineHours >= UIPrizePanel.FreeSpinHours)
        {
            RotateRedPoint.Active = true;
            Glow(prize_Shake, Tween.Forever);
        }
    }

    void FreshRankRedPoint(bool shown) => RankRedPoint.Active = shown;

    /// <summary>
    /// Can only light the point, never put it out; that is left to FreshRankRedPoint.
    /// </summary>
    void GetFreshRankRedPoint() => RankRedPoint.Active |= Profile.FightPower - Profile.LastAddRankPower >= UIRankListPanel.PowerPerGold;

    void GetPropMoneyToSetShake() => Run(waitToLetAvatarShake());

    IEnumerable<Wait> waitToLetAvatarShake()
    {
        // As long as the money covers the next attribute, the avatar glows afresh every 20
        // seconds. The loop ends at the first check that finds too little, and money earned later
        // needs another call of GetPropMoneyToSetShake.
        while (Profile.money >= Profile.NextAttributePrice())
        {
            AvatarRedPoint.Active = true;
            Glow(avatar_Shake, AvatarGlows).Then(() => AvatarRedPoint.Active = false);
            yield return Wait.Seconds(AvatarCheckSeconds);
        }
    }
}
