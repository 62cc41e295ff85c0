/*
 * Compiles a vertex and a fragment shader from embedded resources, links them and sets their
 * uniforms by name. The constructor runs Attach for both files, and Attach has Read expand the
 * includes. A failure to compile or link throws with the driver's log. Use must come before Set,
 * because glUniform writes to the program in use.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>A linked pair of shaders from the Shaders folder. A shader may <c>#include "another.glsl"</c>.</summary>
internal sealed partial class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Each becomes a <c>#define</c> at the top of both shaders.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants #version before all else, so the shader files must leave it out, and the
        // defines come after it.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}"
            );
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>In the shader the matrix goes on the left: <c>matrix * vector</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException("No such shader.", file)
        );
        // Included files are read the same way, so includes can be nested, but two files that
        // include each other would never end.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private void Attach(ShaderType type, string file, string header)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // OpenGL only marks an attached shader for deletion, so it lives as long as the program
        // needs it.
        gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        // A name the linked program doesn't use gets -1, which is remembered too, and OpenGL
        // ignores a value set there.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);

        return location;
    }
}
