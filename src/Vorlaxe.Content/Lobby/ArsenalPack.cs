namespace Vorlaxe.Content;

/// <summary>The skills list, the equipment and profile panels, and the tour of the lobby.</summary>
sealed class ArsenalPack : IContentPack
{
    public void Register(Resource resource)
    {
        resource.reUIPanels.Add(new(UIPanelType.UIShopPanel, SkillsPanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UIEquipmentPanel, EquipmentPanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UIAvatarPanel, ProfilePanel.Template));
        resource.reUIPanels.Add(new(UIPanelType.UITutorialPanel, TutorialPanel.Template));
    }
}
