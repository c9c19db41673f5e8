/*
 * Compiles and links one vertex and one fragment shader, throwing with the driver's log when
 * either step fails. Callers look up locations once through Location and pass them to the Set
 * overloads. Set writes to whichever program is current, so Use must come first.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Grimhollow.Desktop.Rendering;

/// <summary>A linked vertex and fragment shader with its uniforms looked up once.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;

    public ShaderProgram(GL gl, string name, string vertex, string fragment)
    {
        this.gl = gl;
        var vs = Compile(ShaderType.VertexShader, name, vertex);
        var fs = Compile(ShaderType.FragmentShader, name, fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        // Slots take effect only at linking, so they are bound before it. Fixed numbers let one
        // vertex layout serve different programs; a name the shader lacks, such as aNormal in the
        // depth pass, does no harm.
        gl.BindAttribLocation(Handle, 0, "aPosition");
        gl.BindAttribLocation(Handle, 1, "aNormal");
        gl.BindAttribLocation(Handle, 2, "aColor");
        gl.BindAttribLocation(Handle, 3, "aJoint");
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0) throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(Handle)}");
        // The shaders are still attached, so GL only marks them here and frees them with the
        // program.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
    }

    public uint Handle { get; }

    /// <summary>
    /// Gives -1 for a uniform the linked program doesn't use, and GL ignores writes to -1. Variants
    /// that lack a uniform can therefore share the same setting code.
    /// </summary>
    public int Location(string uniform) => gl.GetUniformLocation(Handle, uniform);

    public void Use() => gl.UseProgram(Handle);

    /// <summary>
    /// Matrix4x4 is stored by rows for row vectors, and GLSL reads the same floats as columns.
    /// Without a transpose, v * M here becomes M * v there, with the translation in the fourth
    /// column.
    /// </summary>
    public unsafe void Set(int location, Matrix4x4 m) => gl.UniformMatrix4(location, 1, false, (float*)&m);

    public void Set(int location, Vector4 v) => gl.Uniform4(location, v.X, v.Y, v.Z, v.W);

    public void Set(int location, Vector3 v) => gl.Uniform3(location, v.X, v.Y, v.Z);

    public void Set(int location, Vector2 v) => gl.Uniform2(location, v.X, v.Y);

    public void Set(int location, float v) => gl.Uniform1(location, v);

    public void Set(int location, int v) => gl.Uniform1(location, v);

    /// <summary>
    /// A failed compile only sets a status in GL, so it is checked here, where the log still names
    /// the faulty stage.
    /// </summary>
    uint Compile(ShaderType type, string name, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0) throw new InvalidOperationException($"Shader {name} ({type}) does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    public void Dispose() => gl.DeleteProgram(Handle);
}
