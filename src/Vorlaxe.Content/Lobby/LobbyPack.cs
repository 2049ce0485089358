namespace Vorlaxe.Content;

/// <summary>The lobby, the weapon panel, the settings and the interface's effects.</summary>
sealed class LobbyPack : IContentPack
{
    public void Register(Resource resource)
    {
        resource.reUIPanels.Add(new(UIPanelType.UISettingPanel, SettingPanel.Template));
    }
}
