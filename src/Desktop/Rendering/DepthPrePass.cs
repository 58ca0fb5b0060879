using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Rendering;

/// <summary>
/// Lays down the depth of the static batches before they are shaded, so each pixel is shaded once,
/// by the surface that ends up in front. Its vertex stage is the lit one's, so the depths match
/// exactly and the lit pass's less-or-equal test passes just the front surface. It doubles the
/// vertex work, which the software renderer does on one thread, so it pays only where many layers
/// overlap: inside the house, not out on the open grounds.
/// </summary>
internal sealed unsafe class DepthPrePass : IDisposable
{
    private const string Fragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(0.0); }
        """;

    private readonly Shader _shader;
    private Raylib_cs.Material _material;

    public DepthPrePass(Engine.Platform.Log log)
    {
        _shader = LoadShaderFromMemory(ShaderSources.SingleVertex, Fragment);
        IsReady = IsShaderValid(_shader) && _shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsReady)
        {
            log.Warning("The depth pre-pass shader did not compile; every pixel is shaded as drawn.");
            return;
        }
        _shader.Locs[(int)ShaderLocationIndex.MatrixView] = GetShaderLocation(_shader, "matView");
        _shader.Locs[(int)ShaderLocationIndex.MatrixProjection] = GetShaderLocation(_shader, "matProjection");
        _shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocation(_shader, "matModel");
        _shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = GetShaderLocation(_shader, "matNormal");
        _material = LoadMaterialDefault();
        _material.Shader = _shader;
    }

    public bool IsReady { get; }

    /// <summary>Colour writes off until <see cref="End"/>.</summary>
    public static void Begin() => Rlgl.ColorMask(false, false, false, false);

    public void Draw(Raylib_cs.Mesh mesh) => DrawMesh(mesh, _material, Matrix4x4.Identity);

    public static void End() => Rlgl.ColorMask(true, true, true, true);

    public void Dispose()
    {
        if (!IsReady) return;
        MemFree(_material.Maps);
        UnloadShader(_shader);
    }
}
