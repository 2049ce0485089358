/*
 * Offers a random gun that the player does not own, on a banner that comes in by itself and leaves
 * on a click or after a while. InitTryWeapon decides whether there is an offer, picks the gun into
 * randomRealid and starts the timed routine. Both buttons and the timer end in CloseTryWeapon,
 * where HaveClickNo lets only the first close act.
 */
namespace Vorlaxe.Game;

// Early in the campaign, the loan of a gun that the player does not own, for one level.
public sealed partial class UICharacterPanel
{
    const int FirstLoanStage = 3;
    const int LastLoanStage = 20;
    const float LoanSlideSeconds = 0.5f;

    public SceneObject GetTryWeapon = null!;
    public UiImage image_TryWeapon = null!;
    public UiText text_TryWeaponTitle = null!;
    public UiButton TryButton = null!;
    public UiButton NoButton = null!;

    Vector3 TryWeaponInitPos;
    int randomRealid;
    bool HaveClickNo;

    UiText text_TryWeaponTry => TryButton.Label;
    UiText text_TryWeaponNo => NoButton.Label;

    void InitTryWeapon()
    {
        // Offers are made in waves 3 to 20, both included, and only on a draw above 0.5.
        if (IsHeroMode || Profile.wave is < FirstLoanStage or > LastLoanStage || Rng.Value <= 0.5f)
            return;

        var LastgunDatas = MyGame.m_gunData.FindAll(gun => !Profile.OwnsGun(gun.ID));
        if (LastgunDatas.Count == 0)
            return;

        randomRealid = Rng.Source.Pick(LastgunDatas).ID;
        // Park moves the banner out of sight and returns its resting place, which both later
        // slides are measured from.
        TryWeaponInitPos = Park(GetTryWeapon, OffScreen);
        GetTryWeapon.Active = true;
        text_TryWeaponTitle.Text = languageDatasBuyWeapon[3];
        text_TryWeaponTry.Text = languageDatasBuyWeapon[4];
        text_TryWeaponNo.Text = languageDatasBuyWeapon[5];
        image_TryWeapon.Sprite = ResourceMananger.GetWeaponSprite(randomRealid - 1);
        TryButton.BindClick(TryWeapon);
        NoButton.BindClick(CloseTryWeapon);
        Run(WaitToCloseTryWeapon());
    }

    IEnumerable<Wait> WaitToCloseTryWeapon()
    {
        yield return Wait.Seconds(5);
        GetTryWeapon.Transform.SlideX(TryWeaponInitPos.X, LoanSlideSeconds).Eased(Ease.Linear);
        PlaySound(DBMusic.RotateDown);
        // The slide in takes 0.5 of these seconds, leaving 3 at rest.
        yield return Wait.Seconds(3.5f);
        CloseTryWeapon();
    }

    void TryWeapon()
    {
        // Hands the gun to the character only; the profile is not written here.
        character.SelectHeroGun(randomRealid);
        CloseTryWeapon();
    }

    void CloseTryWeapon()
    {
        // After a click, the timer still calls this, and would repeat the sound and the slide.
        if (HaveClickNo)
            return;

        HaveClickNo = true;
        PlayClick();
        GetTryWeapon.Transform.SlideX(TryWeaponInitPos.X + OffScreen, LoanSlideSeconds).Eased(Ease.Linear)
            .Then(() => GetTryWeapon.Active = false);
    }
}
