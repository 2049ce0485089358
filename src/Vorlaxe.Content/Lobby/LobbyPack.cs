/*
 * Offers the lobby's scene, panel templates and interface effects as one content pack. Register
 * only adds entries to the Resource it is given, which lets LobbyProps run it again on an empty
 * one to collect the templates.
 */
namespace Vorlaxe.Content;

/// <summary>The lobby, the panels about the player and their things, and the interface's effects.</summary>
sealed class LobbyPack : IContentPack
{
    public IEnumerable<Scene> Scenes => [MainScene.Scene];

    public void Register(Resource resource)
    {
        resource.reUIPanels.Add(new(UIPanelType.UIMainPanel, MainPanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UIWeaponPanel, WeaponPanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UISettingPanel, SettingPanel.Template));
        // The type UIShopPanel opens the skills panel, matching btn_Shop in the dock.
        resource.reUIPanels.Add(new(UIPanelType.UIShopPanel, SkillsPanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UIEquipmentPanel, EquipmentPanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UIAvatarPanel, ProfilePanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UITutorialPanel, TutorialPanel.Template));
        resource.reParticles.AddRange(UiEffects.Registered);
    }
}
