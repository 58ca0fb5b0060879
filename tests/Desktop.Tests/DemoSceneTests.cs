/*
 * Builds the demonstration scene without a window, runs it for two seconds and checks that the
 * world holds each kind of content the demonstration should show.
 */
using Desktop.Demo;
using Engine.Hosting;
using Engine.Interface;
using Engine.Rendering;

namespace Desktop.Tests;

public class DemoSceneTests
{
    [Fact]
    public void TheDemonstrationHasEverythingTheSmokeRunLooksForAndRunsWithoutErrors()
    {
        using var host = new HeadlessHost();
        host.Load(DemoScene.Name, DemoScene.Build);

        host.RunSeconds(2.0);

        RenderingSystem rendering = host.World.Rendering;
        Assert.NotNull(rendering.MainCamera);
        // The inset must draw to the screen and the next camera to a texture, so one camera cannot
        // satisfy both checks.
        Assert.Contains(rendering.Cameras, c => c.Rect.Width < 1f && c.TargetTexture is null);
        Assert.Contains(rendering.Cameras, c => c.TargetTexture is not null);
        Assert.Contains(rendering.MeshRenderers, r => r.IsStatic);
        Assert.Contains(rendering.Lights, l => l.Type == LightType.Point);
        // Single also fails if there is no emitter or a second one; the count needs the simulated
        // seconds before it.
        Assert.True(rendering.ParticleEmitters.Single().ParticleCount > 100);
        Assert.NotNull(rendering.Sky);
        Assert.Contains(host.World.Interface.Canvases.Single().Graphics, g => g is Text { Value: "Press me" });
        Assert.Single(rendering.DebugLines.Visible);
    }
}
