namespace Vorlaxe.Engine;

/// <summary>Hides, from the eye and from the pointer, whatever its children put outside its rectangle.</summary>
public sealed class UiClip : UiComponent;
