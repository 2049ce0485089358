namespace Vorlaxe.Game;

/// <summary>Opens the lobby's panel as its scene loads.</summary>
public sealed class UIMainToShow : Component
{
    protected override void OnCreate() => UIManager.Instance.PushPanel(UIPanelType.UIMainPanel);
}
