namespace Vorlaxe.Game;

/// <summary>Shows the box that the last level paid, and flies it into the first empty slot.</summary>
public sealed class UIGetBoxPanel : RewardPanel
{
    const float AppearDelay = 0.1f;
    const float AdmireSeconds = 1;
    const float JumpSeconds = 0.5f;
    const float JumpHeight = 100;
    const float ShrinkSeconds = 0.9f;
    const float ShrunkScale = 0.1f;

    static readonly PanelTexts Texts = new("Boxes");

    public UiImage Box = null!;
    public UiImage newlight = null!;

    /// <summary>The darkness, rays and headline round the box.</summary>
    public UiGroup Stage = null!;

    public UiText text_Title = null!;
    public Emitter Burst = null!;

    /// <summary>
    /// Leaves the box that a level has won for the lobby to show, and puts it into the first empty slot, if there is one. It is
    /// the player's from that moment, so it is in its slot before the profile can next be written.
    /// </summary>
    public static void Keep(PlayerInfo profile, MediumManager medium, int level)
    {
        medium.BoxNumLevel = level;
        var slot = profile.BoxList.IndexOf(0);
        medium.WonBoxSlot = slot < 0 ? null : slot;
        if (slot < 0)
            return;
        profile.BoxList[slot] = level;
        profile.LastGetBoxTime[slot] = StoredTime.Now;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        text_Title.Text = Texts[0];
        Run(FlyIntoSlot(Medium.WonBoxSlot!.Value));
    }

    public override void OnExit()
    {
        base.OnExit();
        UISuperGiftBox.PushIfDue();
        Medium.isOpenBoxPanel = false;
    }

    IEnumerable<Wait> FlyIntoSlot(int index)
    {
        Appear();
        yield return Wait.Seconds(AdmireSeconds);

        Stage.Fade(0, JumpSeconds / 2);
        Box.Transform.ScaleTo(ShrunkScale, ShrinkSeconds).Eased(Ease.Linear).Then(() => Box.Fade(0, AppearDelay));
        Box.Transform.Jump(Medium.BoxPoolItem!.BoxPoolList[index].Transform.Position, JumpHeight, 1, JumpSeconds).Then(() =>
        {
            PlaySound(DBMusic.StarFall);
            Medium.WonBoxSlot = null;
            EventCenter.Broadcast(EventTypeEnum.AddNewBox, index);
            CloseWhenOnTop();
        });
    }

    void Appear()
    {
        PlaySound(DBMusic.GetBox);
        Stage.Alpha = 0;
        Stage.Fade(1, 2 * AppearDelay);
        Box.Sprite = BoxOpening.SpriteOf(Medium.BoxNumLevel);
        Box.Alpha = 0;
        Box.Fade(1, AppearDelay).Delayed(AppearDelay);
        Box.Transform.LocalPosition = Vector3.Zero;
        Box.Transform.PopIn(2 * AppearDelay).Delayed(AppearDelay);
        newlight.Alpha = 0;
        newlight.Fade(1, seconds: 0).Delayed(AppearDelay).Then(Burst.Play);
        newlight.Fade(0, AdmireSeconds).Delayed(2 * AppearDelay);
    }
}
