/*
 * Checks LightBake, which takes the point lamps of a scene so their light can be stored with the
 * geometry, and the code that works with it. Tests build a small scene through Scene, call Take to
 * record the lamps, alter one, and ask Changed whether the bake still holds. The later tests
 * follow the bake into LightingState, which picks the lamps a draw is lit by, and into
 * BakedGeometry, which writes light to vertices and a LightAtlas. Expected values come from one
 * formula: colour times cosine times the squared linear fall-off.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop.Tests;

/// <summary>
/// The host made by Scene belongs to the test, which disposes it through its using block.
/// </summary>
public class LightBakeTests
{
    // One warm lamp two metres over the origin (range 6) and a spot beside it, in a scene stepped once.
    private static (HeadlessHost Host, Light Lamp, Light Spot) Scene()
    {
        // The host is handed to the caller undisposed, since the lamps are read and altered
        // through its live world.
        var host = new HeadlessHost();
        // Filled in by the load callback, which has run by the time the tuple is returned.
        Light lamp = null!, spot = null!;
        host.Load("Lamps", scene =>
        {
            lamp = scene.CreateObject("Lamp").AddComponent<Light>();
            lamp.Range = 6f;
            lamp.Intensity = 1.5f;
            lamp.Color = new Color(1f, 0.5f, 0.25f);
            lamp.Transform.Position = new Vector3(0f, 2f, 0f);
            spot = scene.CreateObject("Spot").AddComponent<Light>();
            // Position and range keep their defaults, and the spot still reaches the box around
            // the origin that a later test selects for.
            spot.Type = LightType.Spot;
        });
        host.Step();
        return (host, lamp, spot);
    }

    /// <summary>
    /// Each name needs its own case in the switch below. A name without one would alter nothing,
    /// and the test would fail at the first Changed.
    /// </summary>
    public static TheoryData<string> Changes => new() { "dimmed", "recoloured", "range", "moved", "parent moved", "switched off" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangedLampLeavesTheBakeForGoodAndIsLitPerPixel(string change)
    {
        (HeadlessHost host, Light lamp, Light spot) = Scene();
        using (host)
        {
            var bake = new LightBake();
            // Take records the lamps as they are now; Changed and the ghosts are measured against
            // this moment.
            bake.Take(host.World.Rendering);
            Assert.True(bake.IsBaked(lamp));
            Assert.False(bake.IsBaked(spot), "spot lights are lit per pixel");
            Assert.False(bake.Changed());

            // Made for each case but used by one, so that creating an object is itself shown not
            // to disturb the others.
            GameObject parent = host.World.Scenes.ActiveScene!.CreateObject("Parent");
            switch (change)
            {
                case "dimmed": lamp.Intensity = 1f; break;
                case "recoloured": lamp.Color = Color.White; break;
                case "range": lamp.Range = 5f; break;
                case "moved": lamp.Transform.Position += Vector3.UnitX; break;
                case "parent moved":
                    lamp.Transform.SetParent(parent.Transform);
                    // Taking again after the reparenting makes the parented lamp the baked state,
                    // so that only the parent's move counts as the change. The ghost is still
                    // expected at (0, 2, 0), so parenting has to keep the lamp's world position.
                    bake.Take(host.World.Rendering);
                    parent.Transform.Position = Vector3.UnitZ;
                    break;
                case "switched off": lamp.GameObject.SetActive(false); break;
            }

            // Changed acts as well as answers: the call that finds the altered lamp returns true
            // and drops it, so the second call below returns false.
            Assert.True(bake.Changed());
            Assert.False(bake.IsBaked(lamp));
            Assert.False(bake.Changed(), "a lamp leaves the bake once");
            // Its light as baked stays in the batches until the next build, and its ghost takes it back.
            Assert.Equal(1, bake.GhostCount);
            // The ghost carries position, range and colour times intensity as they were taken,
            // here (1.5, 0.75, 0.375), whatever the case has since altered.
            Assert.Equal((new Vector3(0f, 2f, 0f), 6f, new Vector3(1f, 0.5f, 0.25f) * 1.5f), bake.Ghost(0));

            // Only the switched-off case needs this. With the lamp on again, its absence from the
            // next Take can only come from its having changed once.
            lamp.GameObject.SetActive(true);
            bake.Take(host.World.Rendering);
            Assert.False(bake.IsBaked(lamp));
            // The spot is not baked and the lamp is barred, so nothing is left to bake; the ghost
            // goes too, as a new build holds none of the old light.
            Assert.Equal(0, bake.Count);
            Assert.Equal(0, bake.GhostCount);
        }
    }

    [Fact]
    public void ALampTouchedWithoutMovingStaysBaked()
    {
        (HeadlessHost host, Light lamp, _) = Scene();
        using (host)
        {
            var bake = new LightBake();
            bake.Take(host.World.Rendering);
            // A point lamp turned where it stands, as a body's pose written back as it was touches it.
            lamp.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f);
            // The same coordinates are written again, so the comparison has to be by value and not
            // by whether the transform was written to.
            lamp.Transform.Position = new Vector3(0f, 2f, 0f);
            Assert.False(bake.Changed());
            Assert.True(bake.IsBaked(lamp));
            // Half a metre up is a real move, which shows that the false answer above was not
            // simply Changed failing to look.
            lamp.Transform.Position = new Vector3(0f, 2.5f, 0f);
            Assert.True(bake.Changed());
        }
    }

    [Fact]
    public void ALampThatComesOnAfterTheBuildIsLitPerPixelUntilTheNext()
    {
        (HeadlessHost host, Light lamp, _) = Scene();
        using (host)
        {
            // Switched off before the Take, so this lamp never enters the bake and never leaves
            // it. That is why the second Take accepts it, unlike a lamp that changed while baked.
            lamp.Enabled = false;
            var bake = new LightBake();
            bake.Take(host.World.Rendering);
            lamp.Enabled = true;
            Assert.False(bake.IsBaked(lamp));
            Assert.False(bake.Changed(), "a lamp that was not baked changes nothing baked");
            bake.Take(host.World.Rendering);
            Assert.True(bake.IsBaked(lamp));
        }
    }

    [Fact]
    public void ABakedSurfaceIsNotLitByItsBakedLampsAgainButEverythingElseIs()
    {
        (HeadlessHost host, Light lamp, Light spot) = Scene();
        using (host)
        {
            var bake = new LightBake();
            bake.Take(host.World.Rendering);
            var lighting = new LightingState();
            // The bake is passed in so that Select can later tell baked lamps from the rest and
            // add the ghosts.
            lighting.Gather(host.World.Rendering, Vector3.Zero, bake);
            var set = new LightSet();
            lighting.Select(new Vector3(-1f), new Vector3(1f), set);
            Assert.Equal(2, set.Count);
            // The same set is filled again, so Select has to replace its contents: the count falls
            // from two to one.
            lighting.Select(new Vector3(-1f), new Vector3(1f), set, unbakedOnly: true);
            Assert.Equal(1, set.Count);
            Assert.True(set.HasSpot, "the spot, which is not baked, still lights it");

            // Dimmed after the build: everything is lit by it as it is now, and a baked surface also by its ghost.
            lamp.Intensity = 0.5f;
            // Called for its effect, not its answer: it drops the dimmed lamp and leaves a ghost,
            // which the Gather after it must find.
            bake.Changed();
            lighting.Gather(host.World.Rendering, Vector3.Zero, bake);
            lighting.Select(new Vector3(-1f), new Vector3(1f), set, unbakedOnly: true);
            Vector3 now = new Vector3(1f, 0.5f, 0.25f) * 0.5f, baked = new Vector3(1f, 0.5f, 0.25f) * 1.5f;
            // The spot, the lamp as it is now, and the ghost with negative colour. On a baked
            // surface the sum is baked + now - baked, which leaves just the present light.
            Assert.Equal(3, set.Count);
            Assert.Contains(now, set.Colors.Take(3));
            Assert.Contains(-baked, set.Colors.Take(3));
            // A surface without baked light gets no ghost, which would take away light that was
            // never added to it.
            lighting.Select(new Vector3(-1f), new Vector3(1f), set);
            Assert.Equal(2, set.Count);
            Assert.DoesNotContain(-baked, set.Colors.Take(2));
        }
    }

    [Fact]
    public void BakedLightIsTheLitShadersSum()
    {
        (HeadlessHost host, _, _) = Scene();
        using (host)
        {
            var bake = new LightBake();
            bake.Take(host.World.Rendering);
            var lamps = new List<int>();
            bake.Reaching(new Vector3(-1f), new Vector3(1f), lamps);
            // Reaching gives indexes into the baked lamps, not lamps themselves; the one baked
            // lamp has index 0.
            Assert.Equal([0], lamps);
            Vector3 colour = new Vector3(1f, 0.5f, 0.25f) * 1.5f;

            // Under the lamp, facing it: the cosine is one and the fall-off (1 - 2/6) squared.
            AssertClose(colour * (4f / 9f), bake.LightAt(Vector3.Zero, Vector3.UnitY, lamps));
            // Two metres aside on the floor: the distance is the square root of eight and the cosine 2 over it.
            float d = MathF.Sqrt(8f);
            // In numbers, d is about 2.83, the cosine 0.71 and the fall-off 0.28, so about a fifth
            // of the colour arrives: (0.296, 0.148, 0.074).
            AssertClose(colour * (2f / d * (1f - d / 6f) * (1f - d / 6f)), bake.LightAt(new Vector3(2f, 0f, 0f), Vector3.UnitY, lamps));
            // Facing away, and past the range: nothing.
            Assert.Equal(Vector3.Zero, bake.LightAt(Vector3.Zero, -Vector3.UnitY, lamps));
            // The surface does face the lamp here, but it lies about 7.28 metres off, past the
            // range of 6, so the fall-off alone has to give zero.
            Assert.Equal(Vector3.Zero, bake.LightAt(new Vector3(7f, 0f, 0f), Vector3.UnitY, lamps));
            // The list still holds index 0 from the first call, so Reaching has to clear it. The
            // box's nearest point is about 7.07 metres from the lamp.
            bake.Reaching(new Vector3(7f, -1f, -1f), new Vector3(8f, 1f, 1f), lamps);
            Assert.Empty(lamps);
        }
    }

    [Fact]
    public void ABoxKeepsItsVerticesAndItsLitFacesReadTheirLightFromBlocksOfTheirOwn()
    {
        (HeadlessHost host, _, _) = Scene();
        using (host)
        {
            var bake = new LightBake();
            bake.Take(host.World.Rendering);
            var lamps = new List<int>();
            bake.Reaching(new Vector3(-10f), new Vector3(10f), lamps);
            // A floor slab 4 by 4 metres under the lamp, and a wall standing beside it.
            var builder = new GpuMeshBuilder();
            var atlas = new LightAtlas();
            var geometry = new BakedGeometry();
            EngineMesh cube = EngineMesh.CreatePrimitive(PrimitiveType.Cube, 2);
            foreach (Matrix4x4 world in new[]
            {
                RaylibSpace.EngineWorld(new Vector3(0f, -0.05f, 0f), Quaternion.Identity, new Vector3(4f, 0.1f, 4f)),
                RaylibSpace.EngineWorld(new Vector3(1.5f, 1f, 0f), Quaternion.CreateFromYawPitchRoll(0.3f, 0f, 0f), new Vector3(0.1f, 2f, 3f)),
            })
            {
                // Plan comes before Emit for each box: Emit is given no mesh or matrix and writes
                // what Plan last laid out.
                geometry.Plan(cube, world, bake, lamps);
                Assert.Equal(24, geometry.VertexCount);
                geometry.Emit(builder, atlas, bake);
            }

            // Two cubes of 24 vertices and 12 triangles each: baking has split no face and merged
            // no corner.
            Assert.Equal(48, builder.VertexCount);
            Assert.Equal(24, builder.TriangleCount);
            int lit = 0;
            for (int v = 0; v < builder.VertexCount; v++)
            {
                (Vector3 own, Vector2 texel) = builder.BakedOf(v);
                // The lamp's light worked out afresh at the emitted vertex. It must equal the
                // vertex's own light plus its texel's, whichever of the two carries it.
                Vector3 expected = bake.LightAt(builder.PositionOf(v), builder.NormalOf(v), lamps);
                // A corner reads its light from its texel's centre, stored in eight bits.
                AssertClose(expected, own + Sample(atlas, texel), LightAtlas.Scale / 255f);
                if (texel != LightAtlas.Dark) lit++;
            }
            // Two lit faces with four corners each make eight.
            Assert.True(lit >= 8, "the slab's top and the wall's side facing the lamp read from blocks");

            // Between the corners the block holds the lamp's pool: the middle of the slab's top, under the lamp.
            for (int t = 0; t < builder.TriangleCount; t++)
            {
                (int a, int b, int c) = builder.TriangleAt(t);
                // The wall's top, at y 2, may pass this test too, but the slab is emitted first
                // and the return below stops at the first match.
                if (builder.NormalOf(a) != Vector3.UnitY || builder.PositionOf(a).Y < -0.01f) continue;
                Vector2 middle = Vector2.Zero;
                for (int v = 0; v < builder.VertexCount; v++)
                {
                    // The slab's top has four corners, so a quarter of each adds up to the middle
                    // of its block.
                    if (builder.NormalOf(v) == Vector3.UnitY && MathF.Abs(builder.PositionOf(v).Y) < 0.01f) middle += builder.BakedOf(v).Texel / 4f;
                }
                // Corners alone could not give this: each gets about 0.155 in red, while the
                // middle gets about 0.667. The wider tolerance leaves room for blending between
                // texels.
                AssertClose(bake.LightAt(Vector3.Zero, Vector3.UnitY, lamps), Sample(atlas, middle), 0.02f);
                // The triangles still face up, as OpenGL winds front faces.
                Vector3 turn = Vector3.Cross(builder.PositionOf(b) - builder.PositionOf(a), builder.PositionOf(c) - builder.PositionOf(a));
                // The cross product points up when a, b and c run anticlockwise seen from above.
                Assert.True(turn.Y > 0f);
                return;
            }
            // Without this the test would pass having checked nothing if no triangle matched.
            Assert.Fail("the slab's top was not emitted");
        }
    }

    // Bilinear, as the texture unit reads the map at a point given in texels.
    private static Vector3 Sample(LightAtlas atlas, Vector2 texel)
    {
        // Texel centres lie at halves: 3.5 reads texel 3 alone, while 4.0 reads texels 3 and 4
        // equally.
        float x = texel.X - 0.5f, y = texel.Y - 0.5f;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        Vector3 top = Vector3.Lerp(atlas.Get(x0, y0), atlas.Get(x0 + 1, y0), fx);
        Vector3 bottom = Vector3.Lerp(atlas.Get(x0, y0 + 1), atlas.Get(x0 + 1, y0 + 1), fx);
        return Vector3.Lerp(top, bottom, fy);
    }

    /// <summary>
    /// The tolerance is meant for one component. Three components each off by it lie about 1.73
    /// times as far apart, just under the 1.8 allowed.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance * 1.8f, $"expected {expected}, got {actual}");
}
