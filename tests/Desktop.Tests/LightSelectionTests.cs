/*
 * Checks how LightingState narrows a scene's lamps to those a single draw needs. Gather reads the
 * world once for a camera position, then Select fills a LightSet for one box, and the set's
 * Variant says which form of the lit shader that draw uses. Lamps sets up the scene and does the
 * first Gather, so a test that alters the environment afterwards has to gather again.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Rendering;

namespace Desktop.Tests;

public class LightSelectionTests
{
    // Lamps along x at the given positions and ranges; the camera stands at the origin.
    private static (HeadlessHost Host, LightingState Lighting) Lamps(params (float X, float Range, LightType Type)[] lamps)
    {
        // The caller disposes the host.
        var host = new HeadlessHost();
        host.Load("Lamps", scene =>
        {
            foreach ((float x, float range, LightType type) in lamps)
            {
                Light light = scene.CreateObject("Lamp" + x).AddComponent<Light>();
                light.Type = type;
                light.Range = range;
                light.Intensity = 1f;
                light.Transform.Position = new Vector3(x, 0f, 0f);
            }
        });
        host.Step();
        var lighting = new LightingState();
        // No bake is given, so each lamp is a candidate for lighting per pixel.
        lighting.Gather(host.World.Rendering, Vector3.Zero);
        return (host, lighting);
    }

    [Fact]
    public void ADrawGetsOnlyTheLampsWhoseRangeReachesItsBoxInTheCamerasOrder()
    {
        (HeadlessHost host, LightingState lighting) = Lamps((10f, 3f, LightType.Point), (2f, 1f, LightType.Point), (14f, 5f, LightType.Point), (30f, 4f, LightType.Point));
        using (host)
        {
            var set = new LightSet();
            // A box from x 12 to 13: the lamp at 10 (range 3) just reaches it, the one at 14 (range 5) does; 2 and 30 do not.
            lighting.Select(new Vector3(12f, -1f, -1f), new Vector3(13f, 1f, 1f), set);

            Assert.Equal(2, set.Count);
            // The inverse ranges tell the lamps apart: 1/3 is the one at 10, nearer the camera and
            // so first, and 1/5 the one at 14.
            Assert.Equal([1f / 3f, 1f / 5f], set.InverseRanges.Take(2));
            Assert.Equal(new LitVariant(2, false, true, false), set.Variant(textured: true));

            // The farthest-reaching lamp ends at x 34, so a box from 50 on gets none.
            lighting.Select(new Vector3(50f, 0f, 0f), new Vector3(51f, 1f, 1f), set);
            Assert.Equal(new LitVariant(0, false, false, false), set.Variant(textured: false));
        }
    }

    [Fact]
    public void TheConeCodeIsCompiledInOnlyWhenASpotLightReachesTheDraw()
    {
        (HeadlessHost host, LightingState lighting) = Lamps((0f, 4f, LightType.Point), (20f, 4f, LightType.Spot));
        using (host)
        {
            var set = new LightSet();
            // The spot's reach starts at x 16, well clear of this box.
            lighting.Select(new Vector3(-1f), new Vector3(1f), set);
            Assert.False(set.Variant(false).Spot);

            lighting.Select(new Vector3(19f, -1f, -1f), new Vector3(21f, 1f, 1f), set);
            Assert.True(set.Variant(false).Spot);
            // A real cosine is never below -1, so this bound holds for whatever cone the spot has.
            // Index 0 is the spot, as the point lamp's reach ends at x 4.
            Assert.True(set.SpotCosines[0] > -1.5f);
        }
    }

    [Fact]
    public void APassKeepsAtMostTheEightLampsThatMatterMostToTheCamera()
    {
        var lamps = new (float, float, LightType)[12];
        // Twelve lamps at x 0, 2, up to 22. A range of 100 lets each reach the box, so only the
        // limit can leave any out.
        for (int i = 0; i < lamps.Length; i++) lamps[i] = (i * 2f, 100f, LightType.Point);
        (HeadlessHost host, LightingState lighting) = Lamps(lamps);
        using (host)
        {
            var set = new LightSet();
            lighting.Select(new Vector3(-1f), new Vector3(1f), set);

            // The limit is already applied by Gather, before a box is chosen.
            Assert.Equal(ShaderSources.MaxLights, lighting.Count);
            Assert.Equal(ShaderSources.MaxLights, set.Count);
            // Nearest first: the farthest kept lamp is the eighth.
            Assert.Equal(RaylibSpace.Point(new Vector3(14f, 0f, 0f)), set.Positions[7]);
        }
    }

    [Fact]
    public void OnlyADrawReachingPastTheFogsStartPaysForTheFog()
    {
        (HeadlessHost host, LightingState lighting) = Lamps((0f, 4f, LightType.Point));
        using (host)
        {
            RenderEnvironment env = host.World.Rendering.Environment;
            env.FogEnabled = true;
            env.FogStartDistance = 30f;
            env.FogEndDistance = 120f;
            // The fog was set after the helper's Gather, so it is read again here.
            lighting.Gather(host.World.Rendering, Vector3.Zero);
            var set = new LightSet();

            // The far corner of a box from 10 to 20 metres along x and z lies 28 metres off: the fog starts later.
            lighting.Select(new Vector3(10f, 0f, 10f), new Vector3(20f, 1f, 20f), set);
            Assert.False(set.Variant(false).Fogged);
            // The far corner is now about 31 metres off, just past the start at 30.
            lighting.Select(new Vector3(10f, 0f, 10f), new Vector3(22f, 1f, 22f), set);
            Assert.True(set.Variant(false).Fogged);
            lighting.SelectNearest(set);
            Assert.True(set.Fogged, "a draw without bounds may reach anywhere");

            env.FogEnabled = false;
            lighting.Gather(host.World.Rendering, Vector3.Zero);
            // This box lies wholly beyond the old fog start, so only the switch can keep the fog
            // out.
            lighting.Select(new Vector3(100f), new Vector3(200f), set);
            Assert.False(set.Fogged);
        }
    }
}
