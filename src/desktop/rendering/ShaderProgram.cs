/*
 * Compiles a vertex and a fragment shader and links them in the constructor, then selects the
 * program and sets its uniforms by name. The setters write to whichever program is current, so Use
 * has to come before them. Each name is looked up once and its location kept.
 */
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>A linked pair of shaders. A variant's name is defined for both, so that one source serves several programs.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, string variant = "PLAIN")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource, variant);
        Attach(ShaderType.FragmentShader, fragmentSource, variant);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);
    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);
    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, in value.M11);

    public void SetSampler(string name, int textureUnit) => gl.Uniform1(Location(name), textureUnit);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is kept as well. GL ignores writes to
    /// -1, so a caller may set a uniform that some variant does without.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source, string variant)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version before any other directive, so a source must not carry its own.
        gl.ShaderSource(shader, $"#version 330 core\n#define {variant}\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Still attached, the shader is only marked for deletion here and goes when the program
        // does.
        gl.DeleteShader(shader);
    }
}
