/*
 * Compiles and links two embedded shader sources, then sets their uniforms by name. The
 * constructor does all the building and throws an EngineException with the driver's log if a step
 * fails. Use must come before Set, because OpenGL's uniform calls act on the program in use.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new EngineException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    /// <summary>
    /// System.Numerics stores rows one after another and OpenGL reads them as columns. The
    /// resulting transpose turns the row-vector convention here into GLSL's matrix times column
    /// vector, so no transposing is asked for.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, &value.M11);

    /// <summary>
    /// Asks the driver once for each name. A name that the program does not use gives -1, which is
    /// kept too, and OpenGL ignores values set there.
    /// </summary>
    private int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location)
            ? location
            : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    private void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new EngineException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion and goes when the program no longer holds
        // it.
        gl.DeleteShader(shader);
    }
}
