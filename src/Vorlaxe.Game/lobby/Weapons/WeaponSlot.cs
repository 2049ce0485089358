namespace Vorlaxe.Game;

/// <summary>The tab of the main or the second gun. A gun picked from the list goes into the selected one.</summary>
public sealed class WeaponSlot : Component
{
    const float SweepToX = 170;
    const float SweepSeconds = 0.32f;

    static readonly Vector3 SweepFrom = new(-240, 0, 0);

    public UiImage Image_Weapon = null!;
    public UiImage image_WeaponSelect = null!;
    public UiText WeaponName = null!;
    public UiText text_WeaponSelect = null!;
    public Sprite sprite_Grey = null!;
    public Sprite sprite_Green = null!;
    public SceneObject Highlight = null!;
    public Emitter EquipSliderPar = null!;

    public void Select(bool isSelected, string label)
    {
        Highlight.Active = isSelected;
        image_WeaponSelect.Sprite = isSelected ? sprite_Grey : sprite_Green;
        text_WeaponSelect.Text = label;
    }

    public void Hold(int gunId)
    {
        WeaponName.Text = MyGame.m_gunData[gunId - 1].LocalName;
        Image_Weapon.Sprite = ResourceMananger.GetWeaponSprite(gunId - 1);
    }

    /// <summary>Takes a gun, with a sweep of light.</summary>
    public void EquipShow(int gunId)
    {
        PlaySound(DBMusic.Equip);
        Hold(gunId);
        SetSmallSliderMove();
    }

    void SetSmallSliderMove()
    {
        var light = EquipSliderPar.Transform;
        Tween.CancelAll(light);
        light.LocalPosition = SweepFrom;
        light.Object.Active = true;
        light.SlideX(SweepToX, SweepSeconds).Then(() => light.Object.Active = false);
    }
}
