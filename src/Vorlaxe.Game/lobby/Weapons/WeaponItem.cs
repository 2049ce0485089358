/*
 * Shows one gun's name, level and marks, and slides its button up while it is picked. The panel
 * copies a hidden template, calls Show to fill the copy, then Raise and Lower as the selection
 * moves. Index ties the card to the profile's lists, so Show has to run before the others.
 */
namespace Vorlaxe.Game;

/// <summary>A gun's card in the list of the weapon panel.</summary>
public sealed class WeaponItem : Component
{
    const float RaisedY = 25;
    const float RaiseSeconds = 0.2f;
    const float LowerSeconds = 0.1f;

    public UiButton Button = null!;
    public UiImage Icon = null!;
    public UiText text_Name = null!;
    public UiText text_Level = null!;
    public UiText text_LevelTitle = null!;
    public UiText text_Equip = null!;
    public UiText text_New = null!;
    public SceneObject NewMark = null!;
    public SceneObject EquipMark = null!;
    public SceneObject Highlight = null!;

    /// <summary>The faces of the card, by the gun's stars less one.</summary>
    public Sprite[] Faces = [];

    /// <summary>The gun's id less one.</summary>
    public int Index { get; private set; }

    public void Show(GunData gun, string levelWord, string equipWord, string newWord)
    {
        Index = gun.ID - 1;
        Object.Name = Button.Object.Name = $"{Index}";
        // A one-star gun takes Faces[0], so stars must run from 1 to the number of faces.
        Button.Image.Sprite = Faces[gun.Star - 1];
        Icon.Sprite = ResourceMananger.GetWeaponSprite(Index);
        text_Name.Text = gun.LocalName;
        text_LevelTitle.Text = levelWord;
        text_Equip.Text = equipWord;
        text_New.Text = newWord;
        NewMark.Active = Profile.NewNewWeapon[Index] != 0;
        ShowLevel();
        // Comes last, so that the copy appears only once it is filled.
        Object.Active = true;
    }

    public void ShowLevel() => text_Level.Text = $"{Profile.WeaponLevelList[Index]}";

    /// <summary>Highlights the card; its gun is then no longer new.</summary>
    public void Raise()
    {
        Move(highlighted: true, RaisedY, RaiseSeconds);
        // The mark itself tells whether the gun is still new, so the profile is changed and the
        // red points are told only on the first raise.
        if (!NewMark.Active)
            return;
        NewMark.Active = false;
        Profile.NewNewWeapon[Index] = 0;
        EventCenter.Broadcast(EventTypeEnum.SingleChangeRedPoint, true, false);
    }

    public void Lower() => Move(highlighted: false, 0, LowerSeconds);

    void Move(bool highlighted, float y, float seconds)
    {
        Highlight.Active = highlighted;
        EquipMark.Active = !highlighted;
        // A slide still running would pull the button towards its old height, as when a card is
        // lowered within 0.2 seconds of being raised.
        Tween.CancelAll(Button.Transform);
        Button.Transform.SlideY(y, seconds);
    }
}
