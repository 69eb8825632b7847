using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>
/// A gaussian blur of what a pass drew inside its viewport. The region is copied out, blurred across and then down
/// between two scratch targets, and copied back. Blurs work at half or a quarter of the size wherever the reduced
/// deviation stays at a pixel and a half or more, which looks the same: the software rasteriser pays for every tap of
/// every pixel, and a popup's backdrop is blurred in every frame that it is open.
/// </summary>
public sealed class BlurFilter : IDisposable
{
    readonly GL gl;
    readonly ScratchTarget across, down;
    readonly ShaderProgram program;
    readonly uint emptyArray;
    /// <summary>Taps on each side of the centre at the most; the shader's weight array holds the centre and these.</summary>
    const int MaxReach = 8;

    readonly int scale, min, max, step, reach, weights;
    readonly float[] weightValues = new float[MaxReach + 1];

    public BlurFilter(GL gl)
    {
        this.gl = gl;
        across = new ScratchTarget(gl);
        down = new ScratchTarget(gl);
        program = new ShaderProgram(gl, "Blur", BlurShaderSource.Vertex, BlurShaderSource.Fragment);
        scale = program.Uniform("u_scale");
        min = program.Uniform("u_min");
        max = program.Uniform("u_max");
        step = program.Uniform("u_step");
        reach = program.Uniform("u_reach");
        weights = program.Uniform("u_weights");
        program.Use();
        gl.Uniform1(program.Uniform("u_source"), 0);
        emptyArray = gl.GenVertexArray();
    }

    /// <summary>Blurs the region of the target with a standard deviation of width pixels; leaves the target bound.</summary>
    public void Apply(in PassTarget target, PixelRect region, float width)
    {
        if (width <= 0 || region.IsEmpty) return;
        var reduction = width >= 6 ? 4 : width >= 3 ? 2 : 1;
        var w = Math.Max(1, region.Width / reduction);
        var h = Math.Max(1, region.Height / reduction);
        var deviation = width / reduction;
        // The taps reach out two and a half deviations, one a pixel up to the most; past that they spread and rely on
        // the texture's filter.
        var spacing = MathF.Max(1f, deviation * 2.5f / MaxReach);
        var taps = Math.Min(MaxReach, (int)MathF.Ceiling(deviation * 2.5f));
        across.Ensure(w, h);
        down.Ensure(w, h);

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, across.Framebuffer);
        gl.BlitFramebuffer(region.X, region.Y, region.X + region.Width, region.Y + region.Height, 0, 0, w, h,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);

        program.Use();
        gl.BindVertexArray(emptyArray);
        SetWeights(taps, deviation / spacing);
        Pass(across, down, w, h, spacing, 0);
        Pass(down, across, w, h, 0, spacing);

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, across.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(0, 0, w, h, region.X, region.Y, region.X + region.Width, region.Y + region.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(region.X, region.Y, (uint)region.Width, (uint)region.Height);
    }

    /// <summary>The normalised gaussian weights of the centre tap and of each tap out to the reach on one side.</summary>
    unsafe void SetWeights(int taps, float sigma)
    {
        var total = 0f;
        for (var i = 0; i <= taps; i++)
        {
            weightValues[i] = MathF.Exp(-0.5f * i * i / (sigma * sigma));
            total += i == 0 ? weightValues[i] : 2 * weightValues[i];
        }
        for (var i = 0; i <= taps; i++) weightValues[i] /= total;
        gl.Uniform1(reach, taps);
        fixed (float* values = weightValues) gl.Uniform1(weights, (uint)(taps + 1), values);
    }

    void Pass(ScratchTarget source, ScratchTarget destination, int w, int h, float stepX, float stepY)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination.Framebuffer);
        gl.Viewport(0, 0, (uint)w, (uint)h);
        gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        float texelX = 1f / source.Width, texelY = 1f / source.Height;
        gl.Uniform2(scale, w * texelX, h * texelY);
        gl.Uniform2(min, 0.5f * texelX, 0.5f * texelY);
        gl.Uniform2(max, (w - 0.5f) * texelX, (h - 0.5f) * texelY);
        gl.Uniform2(step, stepX * texelX, stepY * texelY);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        across.Dispose();
        down.Dispose();
        program.Dispose();
        gl.DeleteVertexArray(emptyArray);
    }
}
