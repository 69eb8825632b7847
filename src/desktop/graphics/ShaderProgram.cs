/*
 * Compiles a vertex and a fragment source, links them in the constructor, and throws with the
 * driver's log if either step fails, so a constructed object holds a linked program. Callers look
 * up locations with Uniform, then call Use before setting values, because GL's uniform calls act
 * on the program in use.
 */
using Silk.NET.OpenGL;

namespace Mirrowfen.Desktop;

/// <summary>A linked GL program made from GLSL 3.30 sources; a failure names the shader and quotes the driver.</summary>
public sealed class ShaderProgram : IDisposable
{
    readonly GL gl;

    public ShaderProgram(GL gl, string name, string vertex, string fragment, string defines = "")
    {
        this.gl = gl;
        // Set before compiling, because Compile puts Name in its error message.
        Name = name;
        // The version line must come first in GLSL, so defines follow it. They need their own
        // final newline, or the source's first line would join the last define.
        var header = "#version 330 core\n" + defines;
        var vertexShader = Compile(ShaderType.VertexShader, header + vertex);
        var fragmentShader = Compile(ShaderType.FragmentShader, header + fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertexShader);
        gl.AttachShader(Handle, fragmentShader);
        gl.LinkProgram(Handle);
        // The linked program no longer needs the shader objects; a deleted shader is freed only
        // once detached.
        gl.DetachShader(Handle, vertexShader);
        gl.DetachShader(Handle, fragmentShader);
        gl.DeleteShader(vertexShader);
        gl.DeleteShader(fragmentShader);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0) throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public string Name { get; }

    public uint Handle { get; }

    /// <summary>The location of a uniform, or -1 when the program does not use it (setting -1 does nothing).</summary>
    public int Uniform(string name) => gl.GetUniformLocation(Handle, name);

    public void Use() => gl.UseProgram(Handle);

    uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"The {Name} {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    public void Dispose() => gl.DeleteProgram(Handle);
}
