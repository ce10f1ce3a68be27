/*
 * Keeps an OpenGL texture for each engine texture in use, and a framebuffer too for each render
 * texture. CopyOf creates the copy as empty storage on first use, and Upload fills it with patches
 * of pixels, level by level. Renderer calls DeleteDisposed before it draws, which frees the copies
 * whose engine textures are disposed.
 */
using Silk.NET.OpenGL;
using Texture = Tarnwickfolk.Platform.Texture;

namespace Tarnwickfolk.Desktop;

/// <summary>The GPU's copies of the engine's textures, each made when it is first needed.</summary>
sealed unsafe class GpuTextures(GL gl, bool isSoftware)
{
    const float Anisotropy = 8;

    /// <summary>
    /// Framebuffer is 0 for a texture that is not a render texture; OpenGL ignores a request to
    /// delete 0.
    /// </summary>
    readonly Dictionary<Texture, (uint Name, uint Framebuffer)> copies = [];
    readonly bool isAnisotropic = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");

    /// <summary>Binds a texture to a slot, up to date.</summary>
    public void Bind(Texture texture, int slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + slot);
        // Asked before CopyOf adds the texture. A new copy has no contents, so it needs every
        // pixel, an old one only the changes.
        var isNew = !copies.ContainsKey(texture);
        gl.BindTexture(TextureTarget.Texture2D, CopyOf(texture).Name);
        using var changes = (texture as PixelTexture)?.TakeChanges(everything: isNew);
        if (changes != null)
            Upload(changes);
    }

    public uint FramebufferOf(RenderTexture texture) => CopyOf(texture).Framebuffer;

    public void Upload(TexturePatch patch)
    {
        gl.BindTexture(TextureTarget.Texture2D, CopyOf(patch.Texture).Name);
        var (x, y, width, height) = patch.Region;
        // Each level halves the region: one at (64, 32) of 16 by 8 pixels becomes (32, 16) of 8 by
        // 4 at level 1. The shifts drop any remainder.
        for (var level = 0; level < TexturePatch.Levels; level++)
        {
            gl.TexSubImage2D<uint>(
                TextureTarget.Texture2D, level, x >> level, y >> level, (uint)width >> level, (uint)height >> level,
                PixelFormat.Rgba, PixelType.UnsignedByte, patch.Level(level));
        }
    }

    public void DeleteDisposed()
    {
        foreach (var (texture, copy) in copies)
        {
            if (!texture.IsDisposed)
                continue;

            gl.DeleteFramebuffer(copy.Framebuffer);
            gl.DeleteTexture(copy.Name);
            // Removing an entry does not upset a running enumeration of a Dictionary in modern
            // .NET, so no second list is needed.
            copies.Remove(texture);
        }
    }

    (uint Name, uint Framebuffer) CopyOf(Texture texture)
    {
        if (copies.TryGetValue(texture, out var copy))
            return copy;

        // A render texture gets a single level, as drawing into its framebuffer fills only level
        // 0.
        var name = Create(texture.Width, texture.Height, texture is RenderTexture ? 1 : TexturePatch.Levels);
        return copies[texture] = (name, texture is RenderTexture ? CreateFramebuffer(name) : 0);
    }

    uint Create(int width, int height, int levels)
    {
        var name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);

        // Without a GPU, blending two mipmaps doubles the cost of every pixel.
        Set(GLEnum.TextureMinFilter, (int)(isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear));
        // OpenGL otherwise expects mipmaps down to one pixel, and treats a texture without them as
        // incomplete under these filters.
        Set(GLEnum.TextureMaxLevel, levels - 1);
        Set(GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        if (isAnisotropic)
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);

        for (var level = 0; level < levels; level++)
        {
            // A null pointer reserves the storage without filling it.
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width >> level, (uint)height >> level, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        return name;
    }

    uint CreateFramebuffer(uint texture)
    {
        var framebuffer = gl.GenFramebuffer();
        // A copy may be made in the middle of a pass, when a render texture is first used, so the
        // framebuffer being drawn into is put back afterwards.
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
        return framebuffer;
    }

    void Set(GLEnum parameter, int value) => gl.TexParameter(TextureTarget.Texture2D, parameter, value);
}
