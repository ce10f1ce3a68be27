using System.Drawing;
using Silk.NET.OpenGL;

namespace Tarnwickfolk.Desktop;

/// <summary>Draws a draw list with OpenGL 3.3. Its rectangles are in pixels from the bottom left.</summary>
sealed class Renderer
{
    const uint WindowFramebuffer = 0;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly GL gl;
    readonly Shaders shaders;
    readonly QuadBuffer quads;
    readonly GpuTextures textures;
    readonly Action<TexturePatch> upload;
    RenderTexture? offscreen;

    public Renderer(GL gl)
    {
        this.gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDrivers.Any(Name.Contains);
        shaders = new Shaders(gl);
        quads = new QuadBuffer(gl);
        textures = new GpuTextures(gl, IsSoftware);
        upload = textures.Upload;
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public string Name { get; }

    /// <summary>Whether the processor stands in for a GPU, so that textures take up the game's own memory.</summary>
    public bool IsSoftware { get; }

    /// <summary>Draws into part of the window, at a share of that part's resolution.</summary>
    public void Draw(DrawList list, Rectangle picture, float scale)
    {
        if (scale == 1)
        {
            DrawInto(WindowFramebuffer, picture, list);
            return;
        }

        var size = Size.Round(picture.Size * scale);
        var source = DrawOffscreen(list, size);
        Clear(WindowFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, picture.Left, picture.Top, picture.Right, picture.Bottom,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>Draws off the screen, and returns the picture as RGBA bytes, top row first.</summary>
    public byte[] Capture(DrawList list, Size size)
    {
        return Read(DrawOffscreen(list, size), size);
    }

    /// <summary>What the window will show once it is swapped, as RGBA bytes, top row first.</summary>
    public byte[] ReadWindow(Size size) => Read(WindowFramebuffer, size);

    byte[] Read(uint framebuffer, Size size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var stride = size.Width * sizeof(uint);
        var rgba = new byte[stride * size.Height];
        for (var row = 0; row < size.Height; row++)
        {
            var target = rgba.AsSpan(row * stride, stride);
            gl.ReadPixels(0, size.Height - 1 - row, (uint)size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, target);
        }

        return rgba;
    }

    /// <summary>A part of an area, given from (0, 0) to (1, 1). Neighbouring parts meet exactly.</summary>
    static Rectangle Within(Rectangle area, Vector2 min, Vector2 max)
    {
        Vector2 corner = new(area.X, area.Y), size = new(area.Width, area.Height);
        Vector2 from = Vector2.Round(corner + min * size), to = Vector2.Round(corner + max * size);
        return Rectangle.FromLTRB((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }

    uint DrawOffscreen(DrawList list, Size size)
    {
        if (offscreen?.Width != size.Width || offscreen.Height != size.Height)
        {
            offscreen?.Dispose();
            offscreen = new RenderTexture(size.Width, size.Height);
        }

        var framebuffer = textures.FramebufferOf(offscreen);
        DrawInto(framebuffer, new Rectangle(Point.Empty, size), list);
        return framebuffer;
    }

    void DrawInto(uint screen, Rectangle picture, DrawList list)
    {
        textures.DeleteDisposed();
        list.Atlas.Deliver(upload);
        quads.Fill(list.Vertices);
        Clear(screen);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var pass in list.Passes)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, pass.Target == null ? screen : textures.FramebufferOf(pass.Target));
            var whole = pass.Target == null ? picture : new Rectangle(0, 0, pass.Target.Width, pass.Target.Height);
            var view = Within(whole, pass.Viewport.Min, pass.Viewport.Max);
            gl.Viewport(view);
            if (pass.Background is { } background)
            {
                Scissor(view);
                ClearTo(background);
            }

            foreach (ref readonly var batch in list.Batches[pass.Batches])
                Draw(batch, view);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    void Draw(in Batch batch, Rectangle view)
    {
        Scissor(Within(view, (batch.Clip.Min + Vector2.One) / 2, (batch.Clip.Max + Vector2.One) / 2));
        shaders.Use(batch);

        // Spare slots get a texture too: some drivers build the shader anew for every pattern of empty ones.
        for (var slot = 0; slot < (batch.IsPlain ? 1 : Batch.MostTextures); slot++)
            textures.Bind(batch.Textures[slot < batch.TextureCount ? slot : 0], slot);

        quads.Draw(batch);
    }

    void Scissor(Rectangle area) => gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    void Clear(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        ClearTo(Colour.Black);
    }

    void ClearTo(Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
