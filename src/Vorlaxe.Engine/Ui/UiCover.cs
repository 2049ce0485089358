namespace Vorlaxe.Engine;

/// <summary>Keeps the picture on its object just large enough to cover its parent, undistorted. The parent clips the rest.</summary>
public sealed class UiCover : UiComponent
{
    protected override void OnLateFrame()
    {
        if (Require<UiImage>().Sprite is not { } sprite)
            return;
        var ratio = Transform.Parent!.Object.Require<UiRect>().Size / sprite.Size;
        Rect.Size = sprite.Size * MathF.Max(ratio.X, ratio.Y);
    }
}
