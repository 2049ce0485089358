/*
 * Connects the HUD's buttons to their actions and runs the fire loop. waitToAddListener binds
 * everything once, after a delay, and picks the hero or the ordinary skill buttons by the mode.
 * Fire works as a pair: the press starts Shot under its name, and the release stops it by that
 * same name.
 */
namespace Vorlaxe.Game;

// The action buttons and the fire loop.
public sealed partial class UICharacterPanel
{
    const float BindingDelay = 3;

    public UiButton btn_Fire = null!;
    public UiButton btn_Reload = null!;
    public UiButton btn_Zoom = null!;
    public UiButton btn_Exchange = null!;
    public UiButton btn_Pause = null!;

    static WeaponType GunInHand => Gun.Instance.weaponType;

    IEnumerable<Wait> waitToAddListener()
    {
        yield return Wait.Seconds(BindingDelay);
        btn_Fire.BindDown(PullTrigger);
        btn_Fire.BindUp(ReleaseTrigger);
        btn_Reload.BindDown(() => character.Reload(true));
        btn_Zoom.BindDown(character.Zoom);
        btn_Exchange.BindDown(IsHeroMode ? () => UIManager.Instance.PushPanel(UIPanelType.UISelectWeaponPanel) : character.Exchange);
        btn_Pause.BindDown(Pause);
        btn_WatchAds.BindDown(WatchToRevive);
        btn_Cancel.BindDown(Quit);
        btn_Revive.BindDown(UseReviveCoins);
        btn_BuySkill.BindDown(Buyskill3);
        btn_DontBuyl.BindDown(GiveupBuySkill3);
        if (IsHeroMode)
            BindHeroSkills();
        else
            BindSkillSlots();
    }

    void PullTrigger()
    {
        if (GunInHand.SpinsUp())
            character.ani.SetFlag(GunAnimator.Wait, true);
        Restart(Shot(), nameof(Shot));
    }

    void ReleaseTrigger()
    {
        if (GunInHand.SpinsUp())
            character.ani.SetFlag(GunAnimator.Wait, false);
        Stop(nameof(Shot));
        character.UpHand();
    }

    void M134SetWait() => Restart(Shot(), nameof(Shot));

    IEnumerable<Wait> Shot()
    {
        // Holds the first shot back until one of the two animation checks passes. A release during
        // this wait stops the routine before anything is fired.
        while (!character.GetAniName(0, false) && !character.GetAniName(1, false))
            yield return Wait.Frame;

        character.SingleFire();
        if (GunInHand.IsSingleShot())
            yield break;

        // Has no exit of its own and ends only when the routine is stopped; the wait in each round
        // keeps it to one FireFire per frame.
        while (true)
        {
            character.FireFire();
            yield return Wait.Frame;
        }
    }

    static void Pause()
    {
        Time.Scale = 0;
        PlayClick();
        UIManager.Instance.PushPanel(UIPanelType.UISettingPanel);
    }
}
