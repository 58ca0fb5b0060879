using Desktop.Rendering;
using Engine.Hosting;
using Engine.Rendering;
using Game.Scenes.House;
using GpuMesh = Raylib_cs.Mesh;

namespace Desktop.Tests;

public class MeshCacheTests
{
    [Fact]
    public void ReloadingTheHouseLeavesAsManyUploadsAsOneLoadAndUnloadsTheLastLoadsOwn()
    {
        using var host = new HeadlessHost();
        uint next = 0;
        var unloaded = new List<uint>();
        using var cache = new MeshCache(host.World.Log, _ => new GpuMesh { VaoId = ++next }, gpu => unloaded.Add(gpu.VaoId));
        var pinned = Mesh.CreatePrimitive(PrimitiveType.Sphere, 2);
        cache.Pin(pinned);
        cache.TryGet(pinned, out _);
        // A mesh no renderer holds (the house shares its meshes across loads, so this stands for a load's own).
        var stray = Mesh.CreatePrimitive(PrimitiveType.Cube, 2);
        cache.TryGet(stray, out GpuMesh strayGpu);

        int firstLoad = LoadAndDraw(host, cache);
        int secondLoad = LoadAndDraw(host, cache);
        int thirdLoad = LoadAndDraw(host, cache);

        Assert.True(firstLoad > 1, "the scene draws meshes of its own");
        Assert.Equal(firstLoad, secondLoad);
        Assert.Equal(firstLoad, thirdLoad);
        // Meshes no renderer holds go at the sweep; every upload is either held or unloaded; the pinned one (upload 1) stayed.
        Assert.Contains(strayGpu.VaoId, unloaded);
        Assert.Equal((int)next - unloaded.Count, cache.Count);
        Assert.DoesNotContain(1u, unloaded);
        Assert.True(cache.TryGet(pinned, out GpuMesh kept) && kept.VaoId == 1u);
    }

    // As the window host does: the house (the gameplay scene's building) loads, its renderers are uploaded as drawn, the rest is swept.
    private static int LoadAndDraw(HeadlessHost host, MeshCache cache)
    {
        host.Load("House", scene => HouseBuilder.Build(scene));
        host.Step();
        var inUse = new HashSet<Mesh>();
        foreach (MeshRenderer r in host.World.Rendering.MeshRenderers)
        {
            if (r.Mesh is null || r.IsStatic) continue;
            cache.TryGet(r.Mesh, out _);
        }
        foreach (MeshRenderer r in host.World.Rendering.MeshRenderers)
        {
            if (r.Mesh is not null) inUse.Add(r.Mesh);
        }
        cache.Sweep(inUse);
        return cache.Count;
    }
}
