using Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Desktop.Rendering;

/// <summary>Debug lines, drawn over the scene in every camera that sees them.</summary>
internal static class DebugLineRenderer
{
    public static void Draw(RenderingSystem rendering)
    {
        IReadOnlyList<DebugLine> lines = rendering.DebugLines.Visible;
        for (int i = 0; i < lines.Count; i++)
        {
            DebugLine line = lines[i];
            DrawLine3D(RaylibSpace.Point(line.From), RaylibSpace.Point(line.To), LitShader.ToColor(line.Color));
        }
    }
}
