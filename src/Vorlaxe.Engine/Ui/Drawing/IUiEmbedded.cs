namespace Vorlaxe.Engine;

/// <summary>Marks a component, such as a model or an emitter, that is drawn between interface layers when it sits on a canvas.</summary>
public interface IUiEmbedded;

/// <summary>How to draw something embedded in the interface: an orthographic view of its canvas, and the fade of its groups.</summary>
public readonly record struct UiEmbedding(Matrix4x4 WorldToClip, float Alpha);
