using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Rendering;

/// <summary>
/// The procedural sky: a sphere around the camera whose shader mixes the sky's horizon, zenith and
/// ground colours by view height and adds the sun. It is drawn after the opaque pass, pinned to the
/// far plane with the depth test on, so only the pixels left uncovered are shaded: indoors, none.
/// </summary>
internal sealed unsafe class SkyRenderer : IDisposable
{
    private readonly Shader _shader;
    private readonly Raylib_cs.Material _material;
    private readonly Raylib_cs.Mesh _dome;
    private readonly int _zenith, _horizon, _ground, _sunDirection, _sunColor;

    public SkyRenderer(MeshCache meshes)
    {
        _shader = LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        _shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = GetShaderLocation(_shader, "mvp");
        _zenith = GetShaderLocation(_shader, "zenith");
        _horizon = GetShaderLocation(_shader, "horizon");
        _ground = GetShaderLocation(_shader, "ground");
        _sunDirection = GetShaderLocation(_shader, "sunDirection");
        _sunColor = GetShaderLocation(_shader, "sunColor");
        _material = LoadMaterialDefault();
        _material.Shader = _shader;
        var builder = new GpuMeshBuilder();
        meshes.Convert(Engine.Rendering.Mesh.CreatePrimitive(PrimitiveType.Sphere), builder);
        _dome = builder.Upload();
    }

    public void Draw(Sky sky, Camera camera)
    {
        Set(_zenith, sky.ZenithColor);
        Set(_horizon, sky.HorizonColor);
        Set(_ground, sky.GroundColor);
        Set(_sunColor, sky.SunColor);
        SetShaderValue(_shader, _sunDirection, RaylibSpace.Direction(sky.SunDirection), ShaderUniformDataType.Vec3);
        // Any size works at the far plane; keep it inside the near one's reach so it is never clipped.
        float radius = MathF.Min(camera.FarClipPlane * 0.5f, 50f);
        Matrix4x4 model = RaylibSpace.ModelMatrix(camera.Transform.Position, Quaternion.Identity, new Vector3(radius * 2f));
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        DrawMesh(_dome, _material, model);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void Set(int location, Engine.Maths.Color c) => SetShaderValue(_shader, location, new Vector3(c.R, c.G, c.B), ShaderUniformDataType.Vec3);

    public void Dispose()
    {
        UnloadMesh(_dome);
        MemFree(_material.Maps);
        UnloadShader(_shader);
    }
}
