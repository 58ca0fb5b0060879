using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Rendering;

/// <summary>
/// Lays down the depth of the static batches before they are shaded, so each pixel is shaded once,
/// by the surface that ends up in front. Its vertex stage is the lit one's, so the depths match
/// exactly and the lit pass's less-or-equal test passes just the front surface. It doubles the
/// vertex work of what it lays, which the software renderer does on one thread, so it pays only
/// where many layers overlap: inside the house, not out on the open grounds; and there only for the
/// room the eye stands in, whose walls hide most of the rest (measured: less work on every thread
/// than laying every visible room).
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

    /// <summary>
    /// The depth of those of the first <paramref name="count"/> batches in <paramref name="order"/>
    /// that reach into the regions of <paramref name="only"/>, each at its level of detail, with colour writes off.
    /// </summary>
    public void Lay(StaticBatches statics, int[] order, int[] levels, int count, ulong only)
    {
        IReadOnlyList<StaticBatches.Batch> batches = statics.Batches;
        Rlgl.ColorMask(false, false, false, false);
        for (int v = 0; v < count; v++)
        {
            StaticBatches.Batch b = batches[order[v]];
            // Double-sided surfaces show their backs, which this pass would cull; leaving them to the lit pass keeps the picture.
            if (b.Material.DoubleSided || (b.Mask & only) == 0) continue;
            foreach (Raylib_cs.Mesh mesh in statics.MeshesAt(b, levels[v])) DrawMesh(mesh, _material, Matrix4x4.Identity);
        }
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        if (!IsReady) return;
        MemFree(_material.Maps);
        UnloadShader(_shader);
    }
}
