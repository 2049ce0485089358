namespace Vorlaxe.Content;

/// <summary>Builds an effect out of layers of particles.</summary>
public static class EffectLayers
{
    /// <summary>Gives the object the first style, and a child for each further one, drawn in this order.</summary>
    /// <remarks>The first emitter plays them all.</remarks>
    public static Emitter Layered(this SceneObject root, params ParticleStyle[] layers)
    {
        foreach (var style in layers.Skip(1))
            new SceneObject(style.Shape.ToString(), root.Transform) { Layer = root.Layer }.Add(new Emitter { Style = style });
        return root.Add(new Emitter { Style = layers[0] });
    }

    /// <summary>Adds a light, this far above the effect, that shines for as long as the first layer has particles.</summary>
    public static Emitter Lit(this Emitter effect, PointLight light, float height)
    {
        light.Enabled = false;
        effect.Transform.NewChild("Light", new Vector3(0, height, 0)).Add(light);
        effect.Object.Add(new EmitterLight { Source = effect, Light = light });
        return effect;
    }
}
