namespace Vorlaxe.Content;

/// <summary>The hand that shows the player where to press or drag.</summary>
static class HintHand
{
    const float Size = 128;

    static readonly Vector2 Fingertip = new(44, 8);

    /// <summary>A hand whose fingertip rests on the middle of its parent.</summary>
    public static UiImage Pointing() => UiKit.Icon(Pictures.Get("Hints/Hand"), Size).At(Size / 2 - Fingertip.X, Fingertip.Y - Size / 2);
}
