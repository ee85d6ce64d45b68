using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>A pair of shaders. Every uniform is one vec4 or an array of them.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Dictionary<string, Vector4> values = [];
    private readonly Shader shader;

    public ShaderProgram(string source, params string[] switches)
    {
        string header = $"#version 330\n{string.Concat(switches.Select(name => $"#define {name}\n"))}";
        shader = Raylib.LoadShaderFromMemory(
            $"{header}#define VERTEX\n#define VARYING out\n{source}", $"{header}#define VARYING in\n{source}");
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new LaunchException("The graphics driver refuses the game's shaders: Spirel needs OpenGL 3.3.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Skips a value that is set already, since a driver reloads all of a shader's uniforms when one is written.</summary>
    public void Set(string name, Vector4 value)
    {
        if (!values.TryGetValue(name, out Vector4 held) || held != value)
        {
            values[name] = value;
            Set(name, &value, 1);
        }
    }

    public void Set(string name, Matrix4x4 rows) => Set(name, &rows, 4);

    private void Set(string name, void* vectors, int count)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }

        if (location >= 0)
        {
            Rlgl.SetUniform(location, vectors, (int)ShaderUniformDataType.Vec4, count);
        }
    }
}
