namespace Vorlaxe.Game;

/// <summary>One row of the ranking. The player's own also shows how the rank has moved, and the reward.</summary>
public sealed class RankRow : Component
{
    // In the other rows the rank stands where the player's has its buttons.
    const float OthersRankShift = 595;

    public UiImage Image = null!;
    public UiImage Avatar = null!;
    public UiText Name = null!;
    public UiText Power = null!;
    public UiText NowPower = null!;
    public UiText Rank = null!;
    public UiText Score = null!;
    public UiImage Up = null!;
    public UiImage Down = null!;
    public SceneObject Mine = null!;
    public UiButton moneyButton = null!;
    public UiButton DoubleButton = null!;
    public Sprite sprite_My = null!;
    public Sprite sprite_Red = null!;
    public Sprite sprite_Green = null!;

    public void MakeOthers() => Rank.Transform.LocalPosition += new Vector3(OthersRankShift, 0, 0);

    public void MakeMine()
    {
        Mine.Active = true;
        Image.Sprite = sprite_My;
        Name.Color = NowPower.Color = Rank.Color = Power.Color = Color.White;
    }

    public void Show(int rank, string name, int power, int avatar)
    {
        Rank.Text = $"NO.{rank}";
        Name.Text = name;
        NowPower.Text = $"{power}";
        Avatar.Sprite = ResourceMananger.GetAvatarSprite(avatar);
    }

    /// <param name="change">Negative when the rank has got better.</param>
    public void ShowChange(int change)
    {
        Up.Object.Active = change <= 0;
        Down.Object.Active = change > 0;
        Score.Text = $"{Math.Abs(change)}";
        Score.Color = change > 0 ? Down.Color : Up.Color;
    }

    public void ShowReward(int gold)
    {
        moneyButton.Image.Sprite = DoubleButton.Image.Sprite = gold > 0 ? sprite_Green : sprite_Red;
        moneyButton.Label.Text = $"{gold}";
        DoubleButton.Label.Text = $"{2 * gold}";
    }
}
