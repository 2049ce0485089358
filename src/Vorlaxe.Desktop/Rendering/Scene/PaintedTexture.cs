using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>A repeating, mipmapped texture that is painted ahead on another thread, or else when it is first bound.</summary>
sealed class PaintedTexture(GL gl, int width, Func<uint[]> paint) : IDisposable
{
    Lazy<uint[]>? texels = new(paint);
    uint texture;

    public Task PaintAhead() => texels is { } pending ? Task.Run(() => { _ = pending.Value; }) : Task.CompletedTask;

    /// <summary>Binds it to the active unit.</summary>
    public void Bind()
    {
        if (texels is not null)
            (texture, texels) = (Texels.Upload(gl, texels.Value, width), null);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Dispose() => gl.DeleteTexture(texture);
}
