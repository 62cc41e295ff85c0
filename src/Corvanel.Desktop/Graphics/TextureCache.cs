/*
 * Gives engine textures their GL handles and binds them for drawing. Bind passes the texture and
 * its version to the base class's Fetch, and Create, Upload and Delete supply the GL steps for
 * making, filling and freeing a handle. SetSampling works on whichever texture is bound, so
 * SpriteAtlas can use it for its own.
 */
using Silk.NET.OpenGL;
using Texture = Corvanel.Engine.Texture;

namespace Corvanel.Desktop;

/// <summary>The engine's textures on the graphics card.</summary>
internal sealed class TextureCache(GL gl) : GpuCache<Texture, uint>
{
    /// <summary>Binds the texture, as it now is, to the active unit.</summary>
    public void Bind(Texture texture) => gl.BindTexture(TextureTarget.Texture2D, Fetch(texture, texture.Version));

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(GL gl, GLEnum reduce, GLEnum enlarge, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)reduce);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    protected override uint Create() => gl.GenTexture();

    protected override void Upload(Texture texture, uint handle)
    {
        // The calls below act on the bound texture, not on a handle, so this comes first.
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D<uint>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );
        // GL's default reducing filter expects mipmaps; a texture without them would be incomplete
        // and not sample properly.
        SetSampling(
            gl,
            texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear,
            GLEnum.Linear,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
        // Built from the pixels just uploaded, so it has to follow TexImage2D.
        if (texture.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    protected override void Delete(uint handle) => gl.DeleteTexture(handle);
}
