/*
 * Compiles a vertex and fragment shader from embedded sources, with defines that select a variant.
 * The constructor looks up the uniforms and ties each sampler to its slot; callers then call Use
 * before Set, which writes to the program in use.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>A compiled pair of the embedded shaders. Its uniforms are arrays of four-vectors, matrices included.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// Texture units that the samplers are tied to below; textures must be bound to the same
    /// numbers.
    /// </summary>
    public const int SurfaceSlot = 0;
    public const int LightmapSlot = 1;
    public const int PatternSlot = 2;

    private readonly Shader shader;

    public ShaderProgram(string name, params string[] defines)
    {
        // The version has to be the first line of a shader, so the defines follow it.
        string header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Source($"{name}.vert"), header + Source($"{name}.frag"));
        // Raylib falls back to its default shader when compiling fails, so that id counts as
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new StartFailure($"The graphics driver could not compile the {name} shader.");
        }

        View = Locate("view");
        Look = Locate("look");
        Pose = Locate("pose");
        Lights = Locate("lights");
        Raylib.SetShaderValue(shader, Locate("surface"), SurfaceSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Locate("lightmap"), LightmapSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Locate("pattern"), PatternSlot, ShaderUniformDataType.Int);
    }

    public int View { get; }
    public int Look { get; }
    public int Pose { get; }
    public int Lights { get; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Sets a uniform of the program in use.</summary>
    public static void Set(int location, params ReadOnlySpan<Vector4> values)
    {
        // A uniform that this variant does not use has location -1 and is skipped.
        if (location >= 0)
        {
            fixed (Vector4* first = values)
            {
                Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
            }
        }
    }

    private int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    private static string Source(string file)
    {
        // The resource must be embedded under exactly this file name, with no namespace before it.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
