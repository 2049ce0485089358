using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The pictures and pieces that the reward screens share.</summary>
static class RewardKit
{
    /// <summary>The face of a button that can be pressed now.</summary>
    public static Sprite ReadyFace => Skin.Button(Tone.Can);

    public static Sprite WaitingFace => Skin.Button(Tone.Waiting);

    public static Sprite Pile(string name) => Pictures.Get($"Currency/{name}");

    /// <summary>A holder for the picture and the amount of a prize.</summary>
    public static PrizeView PrizeOf(UiImage picture, UiText amount) =>
        Box("Prize", 0, 0, picture, amount.Named("Num")).Object.Add(new PrizeView
        {
            Image = picture,
            Num = amount,
            Sprites = new(GoldCoin, Banknotes, Pictures.Get("Cards/Skill"), Pictures.Get("Cards/Gun"), Pictures.Get("Cards/GunRare")),
        });

    /// <summary>Turning rays over a glow, to stand behind something desirable.</summary>
    public static UiRect Radiance(Color color, float size, float strength = 1) =>
        Box("Radiance", size, size, Glow(color, size).Faded(0.5f * strength), Rays(color, size).Faded(0.6f * strength));

    /// <summary>A tall button that says what it does over what that costs.</summary>
    public static UiButton TallButton(Tone tone, float width, UiText action, Component price) =>
        Button(tone, action.Wide(width - 32).Outlined(2).At(0, 28), price.At(0, -18)).Sized(width, 120);

    /// <summary>A button that starts a video.</summary>
    public static UiButton VideoButton(Tone tone, float size = 38) =>
        Button(tone, Sign(Icons.Video, size * 1.25f).Named("Video"), Label(size: size));

    /// <summary>Covers a prize that has been taken.</summary>
    public static UiImage TakenMark() => Stretched(Skin.Solid, 0, 0,
        Icon(Pictures.Get("Rewards/Taken"), 76).At(Spot.BottomRight, -38, 38))
        .Named("Taken").Tinted(Palette.Night.WithAlpha(0.6f)).Fill().Hidden();

    public static UiImage Spinner(float size = 160) => Icon(Pictures.Get("Title/Spinner"), size).Named("Spinner");
}
