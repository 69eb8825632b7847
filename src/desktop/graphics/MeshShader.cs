using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>One of the surface shaders with the locations of its uniforms, looked up once.</summary>
public sealed unsafe class MeshShader : IDisposable
{
    readonly GL gl;
    readonly int viewProjection, light, normalOffset, time, sunDirection, sun, sky, shadows, shadowTexel;
    readonly int color, emission;

    public MeshShader(GL gl, ShaderKind kind)
    {
        this.gl = gl;
        var defines = kind switch
        {
            ShaderKind.Lit => "#define LIT\n",
            ShaderKind.Water => "#define LIT\n#define WATER\n",
            _ => "",
        };
        Program = new ShaderProgram(gl, kind.ToString(), MeshShaderSource.Vertex, MeshShaderSource.Fragment, defines);
        viewProjection = Program.Uniform("u_viewProjection");
        light = Program.Uniform("u_light");
        normalOffset = Program.Uniform("u_normalOffset");
        time = Program.Uniform("u_time");
        sunDirection = Program.Uniform("u_sunDirection");
        sun = Program.Uniform("u_sun");
        sky = Program.Uniform("u_sky");
        shadows = Program.Uniform("u_shadows");
        shadowTexel = Program.Uniform("u_shadowTexel");
        color = Program.Uniform("u_color");
        emission = Program.Uniform("u_emission");
        Program.Use();
        gl.Uniform1(Program.Uniform("u_texture"), 0);
        gl.Uniform1(Program.Uniform("u_shadowMap"), 1);
    }

    public ShaderProgram Program { get; }

    /// <summary>Sets what is the same for every draw of a pass; the program is left in use.</summary>
    public void SetPass(Matrix4x4 viewProjectionMatrix, RenderPass pass, ShadowSampling shadowMap)
    {
        Program.Use();
        Matrix(viewProjection, viewProjectionMatrix);
        gl.Uniform1(time, pass.Time);
        var lighting = pass.Lighting;
        var direction = lighting.Direction.LengthSquared() > 0 ? Vector3.Normalize(lighting.Direction) : -Vector3.UnitY;
        gl.Uniform3(sunDirection, direction.X, direction.Y, direction.Z);
        gl.Uniform3(sun, lighting.Sun.R, lighting.Sun.G, lighting.Sun.B);
        gl.Uniform3(sky, lighting.Sky.R, lighting.Sky.G, lighting.Sky.B);
        gl.Uniform1(shadows, shadowMap.Ready ? pass.ShadowTaps : 0f);
        Matrix(light, shadowMap.Light);
        gl.Uniform1(normalOffset, shadowMap.NormalOffset);
        gl.Uniform2(shadowTexel, 1f / shadowMap.Size, 1f / shadowMap.Size);
    }

    /// <summary>Sets a material's colour and light; the caller binds its texture.</summary>
    public void SetMaterial(Material material)
    {
        var c = material.Color;
        var e = material.Emission;
        gl.Uniform4(color, c.R, c.G, c.B, c.A);
        // Emission's alpha scales its strength, so that a clear emission adds nothing.
        gl.Uniform3(emission, e.R * e.A, e.G * e.A, e.B * e.A);
    }

    void Matrix(int location, Matrix4x4 matrix)
    {
        // System.Numerics keeps rows of a row-vector matrix; GL reads them as the columns of the same transform.
        gl.UniformMatrix4(location, 1, false, (float*)&matrix);
    }

    public void Dispose() => Program.Dispose();
}
