using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>A vertex and a fragment shader from assets/shaders, linked.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    /// <param name="name">The files are NAME.vert and NAME.frag.</param>
    /// <param name="defines">Switches for the files' #ifdef. A software renderer pays for both sides of a run-time branch.</param>
    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n")) + "#line 1\n";
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>Makes this the program that draws, and whose uniforms are set.</summary>
    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, (int X, int Y) value) => gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    public void Set(string uniform, Color value) => Set(uniform, new Vector4(value.Premultiplied().Rgb, value.A));

    /// <summary>Which texture unit a sampler reads. Not an overload of <see cref="Set(string, float)"/>, whose whole numbers are floats.</summary>
    public void SetUnit(string sampler, int unit) => gl.Uniform1(Locate(sampler), unit);

    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    int Locate(string uniform) =>
        uniforms.TryGetValue(uniform, out int location) ? location : uniforms[uniform] = gl.GetUniformLocation(handle, uniform);

    void Attach(ShaderType type, string header, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Assets.ReadText("shaders/" + file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
