namespace Vorlaxe.Content;

/// <summary>The waiting screens, and the toast and effect that every panel can raise.</summary>
sealed class BootPack : IContentPack
{
    public IEnumerable<Scene> Scenes => [LoginScene.Scene, LoadingScene.Scene];

    public void Register(Resource resource)
    {
        resource.reUIPanels.Add(new(UIPanelType.UITipsPanel, Toasts.Tips));
        resource.reParticles.Add(new(GameEnum.ParticleType.ClickParticle, ClickSparks.Template));
    }
}
