namespace Vorlaxe.Content;

/// <summary>The lobby, the weapon panel, the settings and the interface's effects.</summary>
sealed class LobbyPack : IContentPack
{
    public IEnumerable<Scene> Scenes => [MainScene.Scene];

    public void Register(Resource resource)
    {
        resource.reUIPanels.Add(new(UIPanelType.UIMainPanel, MainPanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UIWeaponPanel, WeaponPanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UISettingPanel, SettingPanel.Template));
        resource.reParticles.AddRange(UiEffects.Registered);
    }
}
