namespace Vorlaxe.Game;

// The spin, from the draw of its slot to the reward.
public sealed partial class UIPrizePanel
{
    public const int SlotCount = 7;

    // The wheel stops in a window of its slot, clear of the pegs at either end.
    const float SlotDegrees = 51.4f;
    const float WindowStart = 5;
    const float WindowEnd = 45;

    const int FastDegrees = 4 * 360;
    const int FastStep = 20;
    const int SlowingFrames = 69;
    const float AdmireSeconds = 1.5f;
    const float SlotFadeSeconds = 0.5f;
    const float OffersDelay = 0.1f;

    public Transform RotateObj = null!;
    public PrizeView[] RotatePoolList = [];
    public RewardReveal Reveal = null!;

    /// <summary>Lights the slot that has won, until it is filled again.</summary>
    public UiImage WonSector = null!;

    // The slot that the last spin drew, and what it paid: one reward, or boxes.
    int ran;
    GrantedReward won;
    IReadOnlyList<GrantedBox> wonBoxes = [];

    void FillSlots()
    {
        foreach (var (index, slot) in RotatePoolList.Index())
        {
            var row = PrizeDataManager.GetPrizeInfo(index + 1)!;
            slot.Show(new Prize(row.RewardType, row.Num));
        }
    }

    void RotatePanel()
    {
        PlaySound(DBMusic.RotatePrize);
        IsRotating = true;
        AllowSpin(false);
        ran = Rng.Int(0, SlotCount);
        var ranEuler = Rng.Float(SlotDegrees * ran + WindowStart, SlotDegrees * ran + WindowEnd);
        Win(RotatePoolList[ran].Prize);
        Restart(waitToRotate(ranEuler), nameof(waitToRotate));
    }

    // The spin has been paid for, so its prize is granted now and shown when the wheel stops.
    void Win(Prize prize)
    {
        if (prize.BoxLevel > 0)
            wonBoxes = Grants.Boxes(prize.BoxLevel);
        else
            won = Grants.Reward(prize);
    }

    IEnumerable<Wait> waitToRotate(float ranEuler)
    {
        RotateObj.LocalAngles = Vector3.Zero;
        for (var turned = 0; turned < FastDegrees; turned += FastStep)
        {
            yield return Wait.Frame;
            TurnWheel(FastStep);
        }

        // Steps that shrink evenly to nothing, and add up to one more turn and the way to the slot.
        var totalEuler = ranEuler + 360;
        var shrink = 2 * totalEuler / (SlowingFrames * (SlowingFrames + 1));
        for (var framesLeft = SlowingFrames; framesLeft > 0; framesLeft--)
        {
            yield return Wait.Frame;
            TurnWheel(shrink * framesLeft);
        }

        yield return Wait.For(GetReward(RotatePoolList[ran]));
        yield return Wait.For(waitToChangeRotateStatus());
    }

    IEnumerable<Wait> waitToChangeRotateStatus()
    {
        yield return Wait.Until(() => !UIManager.Instance.IsOnTop(UIPanelType.UIOpenBoxPanel));
        yield return Wait.Seconds(OffersDelay);
        IsRotating = false;
        FreshChoose();
    }

    void TurnWheel(float degrees) => RotateObj.LocalAngles += new Vector3(0, 0, degrees);

    IEnumerable<Wait> GetReward(PrizeView slot)
    {
        var prize = slot.Prize;
        slot.Require<UiGroup>().Fade(0, SlotFadeSeconds);
        WonSector.Transform.LocalAngles = new Vector3(0, 0, -360f * ran / SlotCount);
        WonSector.Alpha = 1;
        PlaySound(DBMusic.GetBox);
        if (prize.BoxLevel > 0)
        {
            BoxOpening.Show(wonBoxes);
            yield break;
        }

        Reveal.Open(won);
        yield return Wait.For(waitToCloseShowPanel());
    }

    IEnumerable<Wait> waitToCloseShowPanel()
    {
        yield return Wait.Seconds(AdmireSeconds);
        Reveal.FlyHome();
        yield return Wait.Seconds(RewardReveal.FlySeconds);
        Reveal.Hide();
    }
}
