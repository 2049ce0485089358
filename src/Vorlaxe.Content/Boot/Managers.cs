namespace Vorlaxe.Content;

/// <summary>The objects that the first scene starts the game with.</summary>
public static class Managers
{
    /// <summary>For a scene's recipe. They are created in this order, and each relies on those before it.</summary>
    public static void Create()
    {
        new SceneObject(nameof(MyGame)).Add<MyGame>();
        new SceneObject(nameof(AttributionEventManager)).Add<AttributionEventManager>();
        new SceneObject(nameof(MediumManager)).Add(new MediumManager { PowerFightPanel = Toasts.FightPower, JuHuaPanel = Toasts.Spinner });
        new SceneObject(nameof(ResolutionMananger)).Add<ResolutionMananger>();
        new SceneObject(nameof(AdMediationManager)).Add<AdMediationManager>();
    }
}
