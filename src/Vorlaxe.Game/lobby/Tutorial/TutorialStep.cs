namespace Vorlaxe.Game;

/// <summary>One step of the tour: a mask with a hole, and a press area and a caption that keep to the control in the hole.</summary>
public sealed class TutorialStep : UiComponent
{
    const float Margin = 12;
    const float CaptionGap = 40;
    const float ScreenMargin = 32;

    /// <summary>Finds the control that the step is about, in whichever panel it lives.</summary>
    public Func<Component?> Control = () => null;

    /// <summary>Lies over the control, and is the target of the mask.</summary>
    public UiImage PressArea = null!;

    public UiRect Caption = null!;
    public UiText text_Caption = null!;

    /// <summary>Runs round a circular hole.</summary>
    public UiRect? Ring;

    /// <summary>Points in from the right, and is mirrored for a control that has more room on its left.</summary>
    public Transform Hand = null!;

    public void Show()
    {
        FollowControl();
        Object.Active = true;
    }

    public void ShowCaption() => Caption.Object.Active = true;

    public void Hide()
    {
        Caption.Object.Active = false;
        Object.Active = false;
    }

    // The control may still be popping in, and moves when the window is resized.
    protected override void OnFrame() => FollowControl();

    void FollowControl()
    {
        if (Control()?.Get<UiRect>()?.ScreenBox is not { } onScreen)
            return;
        var control = new UiBox(Rect.ScreenToLocal(onScreen.Min), Rect.ScreenToLocal(onScreen.Max));
        PressArea.Rect.Size = control.Size + new Vector2(2 * Margin);
        PressArea.Rect.Offset = control.Centre;
        Ring?.Size = new Vector2(PressArea.Rect.Size.Length() + Margin);

        var inwards = new Vector2(control.Centre.X > 0 ? -1 : 1, control.Centre.Y > 0 ? -1 : 1);
        var reach = (Rect.Size - Caption.Size) / 2 - new Vector2(ScreenMargin);
        var distance = PressArea.Rect.Height * 0.7f + CaptionGap + Caption.Height / 2;
        Caption.Offset = Vector2.Clamp(control.Centre + new Vector2(0, inwards.Y * distance), -reach, reach);
        Hand.LocalPosition = new Vector3(inwards.X * (control.Size.X / 2 - Margin), 0, 0);
        Hand.LocalScale = new Vector3(inwards.X, 1, 1);
    }
}
