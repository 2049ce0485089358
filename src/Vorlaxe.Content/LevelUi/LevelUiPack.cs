namespace Vorlaxe.Content;

/// <summary>The interface of a level, and the result screen that follows it.</summary>
sealed class LevelUiPack : IContentPack
{
    public IEnumerable<Scene> Scenes => [ResultScreen.Scene];

    /// <summary>For a level scene's recipe, as its last step: the HUD starts after the player and the spawner, whom it asks.</summary>
    public static void AddToLevel()
    {
        DamageOverlay.Build();
        Hud.Template.BuildUnder(UiKit.NewCanvas().Transform);
    }

    public void Register(Resource resource)
    {
        resource.reUIPanels.Add(new(UIPanelType.UISelectPanel, SkillChoice.Template));
        resource.reUIPanels.Add(new(UIPanelType.UISelectWeaponPanel, WeaponPicker.Template));
    }
}
