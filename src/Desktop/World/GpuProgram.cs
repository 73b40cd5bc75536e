using Quorvel.Engine.Cameras;
using Raylib_cs;

namespace Quorvel.Desktop.World;

/// <summary>A pair of shaders from the Shaders folder, with their uniforms set by name.</summary>
/// <param name="fragment">The fragment shader, where its name is not that of the vertex shader.</param>
internal sealed class GpuProgram(string name, string? fragment = null) : IDisposable
{
    private readonly Shader _shader = Load(name, fragment ?? name);
    private readonly Dictionary<string, int> _locations = [];

    public void Dispose() => Raylib.UnloadShader(_shader);

    public void Use() => Rlgl.EnableShader(_shader.Id);

    /// <summary>Makes this the program that draws, as seen from a camera.</summary>
    public void Use(in CameraView view)
    {
        Use();

        // The one place where the game's left-handed space meets the graphics library's clip space.
        float depthScale = (view.Far + view.Near) / (view.Far - view.Near);
        var depth = Row(view.Forward, view.Position);
        Set("toClipX", Row(view.Right / view.Spread.X, view.Position));
        Set("toClipY", Row(view.Up / view.Spread.Y, view.Position));
        Set("toClipZ", depth * depthScale - Vector4.UnitW * (view.Near * (1 + depthScale)));
        Set("toClipW", depth);

        static Vector4 Row(Vector3 axis, Vector3 origin) => new(axis, -Vector3.Dot(axis, origin));
    }

    public unsafe void Set(string uniform, Vector4 value)
    {
        if (!_locations.TryGetValue(uniform, out int location))
            _locations[uniform] = location = Raylib.GetShaderLocation(_shader, uniform);
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
    }

    private static Shader Load(string name, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(Read("Shared.vert") + Read($"{name}.vert"), Read($"{fragment}.frag"));
        return shader.Id != Rlgl.GetShaderIdDefault() && shader.Id != 0
            ? shader
            : throw new InvalidOperationException($"The graphics driver refused the {name} shader.");
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
