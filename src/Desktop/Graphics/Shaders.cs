/*
 * Builds two OpenGL programs, each when a batch first needs it, and switches between them. Use
 * picks one by whether the batch is plain, and Link joins the shared vertex shader to the right
 * fragment shader and ties its samplers to texture slots. As both share the vertex shader, the
 * layout that QuadBuffer describes serves either.
 */
using Silk.NET.OpenGL;

namespace Tarnwickfolk.Desktop;

/// <summary>The two programs that draw everything: one for plain batches, and one that picks a texture and recolours.</summary>
sealed class Shaders(GL gl)
{
    /// <summary>
    /// The locations must match the order in QuadBuffer; a mat4 takes four of them. The flat
    /// outputs reach the fragment shader without being blended between corners.
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec4 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec3 aSource;
        layout(location = 3) in vec4 aTint;
        layout(location = 4) in mat4 aShades;
        out vec2 uv;
        out vec4 tint;
        flat out vec3 source;
        flat out mat4x3 shades;

        void main()
        {
            gl_Position = aPosition;
            uv = aUv;
            tint = aTint;
            source = aSource;
            shades = mat4x3(aShades);
        }
        """;

    // The bias favours the larger mipmap, which keeps outlines crisp.
    const string PlainSource = """
        uniform sampler2D textures[1];
        in vec2 uv;
        in vec4 tint;
        out vec4 colour;

        void main()
        {
            colour = texture(textures[0], uv, -0.5) * tint;
        }
        """;

    /// <summary>
    /// source.x is the texture slot, compared in steps because GLSL 3.30 indexes samplers only by
    /// constants. A positive source.y adds a second sample, taken that far along u and recoloured
    /// by shades. A positive source.z makes grey: with colours premultiplied by alpha, a brightness
    /// of 0.18 at alpha 0.5 gives sqrt(0.09) = 0.3, which is 0.5 times the root of 0.36, so the
    /// result is still premultiplied.
    /// </summary>
    const string GeneralSource = """
        uniform sampler2D textures[4];
        in vec2 uv;
        in vec4 tint;
        flat in vec3 source;
        flat in mat4x3 shades;
        out vec4 colour;

        vec4 read(vec2 at)
        {
            if (source.x < 0.5) return texture(textures[0], at, -0.5);
            if (source.x < 1.5) return texture(textures[1], at, -0.5);
            if (source.x < 2.5) return texture(textures[2], at, -0.5);
            return texture(textures[3], at, -0.5);
        }

        void main()
        {
            colour = read(uv);
            if (source.y > 0.0)
                colour.rgb += shades * read(uv + vec2(source.y, 0.0));
            if (source.z > 0.0)
                colour.rgb = vec3(sqrt(dot(colour.rgb, vec3(0.55, 0.35, 0.1)) * colour.a));
            colour *= tint;
        }
        """;

    uint? plain, general;

    public void Use(in Batch batch) =>
        gl.UseProgram(batch.IsPlain ? plain ??= Link(PlainSource) : general ??= Link(GeneralSource));

    uint Link(string fragmentSource)
    {
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, VertexSource);
        Attach(program, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        // A shader that did not compile makes the link fail too, so this one check covers both
        // steps.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new WindowException("The graphics driver could not build the game's shaders", gl.GetProgramInfoLog(program));

        // Uniforms are set on the program in use. The plain program has only textures[0]; the
        // other names give location -1, which OpenGL ignores.
        gl.UseProgram(program);
        for (var slot = 0; slot < Batch.MostTextures; slot++)
            gl.Uniform1(gl.GetUniformLocation(program, $"textures[{slot}]"), slot);

        return program;
    }

    void Attach(uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // The version must come before any other code in the source, so it is put in front here.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // OpenGL only marks the shader for deletion while it is attached, so the program can still
        // link with it.
        gl.DeleteShader(shader);
    }
}
