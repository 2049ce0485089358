/*
 * Paints pictures on the processor and uploads them as textures. Paint touches no OpenGL state, so
 * it can run on a background thread, while Upload and Sample need the thread that holds the
 * context. Sample acts on whichever 2D texture is bound, so bind before calling it.
 */
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Turns painted pictures into what the graphics card takes.</summary>
static class Texels
{
    public static uint[] Paint(int width, int height, Func<int, int, Vector4> colorAt)
    {
        var texels = new uint[width * height];
        // Rows are painted in parallel, each writing only its own stretch of the array, so colorAt
        // must bear being called from several threads at once.
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                texels[y * width + x] = FourBytes.Pack(colorAt(x, y));
        });
        return texels;
    }

    /// <summary>Makes a repeating, mipmapped texture on the active unit.</summary>
    public static uint Upload(GL gl, uint[] texels, int width)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The height follows from the length, which must therefore be a multiple of width.
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)(texels.Length / width), 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Sample(gl, GLEnum.LinearMipmapNearest, GLEnum.Repeat);
        return texture;
    }

    public static void Sample(GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        // Magnifying never uses mipmaps, so OpenGL accepts no mipmap filter here, whatever the
        // shrinking one is.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
