using System.Numerics;
using Raylib_cs;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// Appends a static mesh, placed in the world, with its baked lamps' light. Each flat
/// parallelogram (two triangles sharing a diagonal: a box's faces, a plane's cells) gets a block of
/// the light map as fine as its lamps need, so a lamp's pool of light on a wall or floor keeps its
/// shape; the other triangles (round shapes) carry the light in their vertices, which their small
/// facets interpolate closely. Nothing is cut, so the vertex work stays what it was.
/// </summary>
internal sealed class BakedGeometry
{
    /// <summary>Texels at most along one side of a face's block.</summary>
    public const int MaxBlock = LightAtlas.Width;

    /// <summary>The texel spacing on a face, as a share of the nearest lamp's height over it, and its bounds in metres.</summary>
    public const float TexelPerHeight = 0.3f, MinTexel = 0.08f, MaxTexel = 1f;

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

    // One face: origin corner o, the corners o+e1 and o+e2 beside it and the far one, its block's
    // size in texels (0 when no baked lamp lights it), and its lamps in _faceLamps.
    private readonly record struct Face(int O, int E1, int E2, int Far, bool Anticlockwise, int Texels1, int Texels2, int FirstLamp, int Lamps);

    private Corner[] _corners = [];
    private int[] _remap = [];
    private readonly List<Face> _faces = new();
    private readonly List<int> _faceLamps = new();
    private readonly List<int> _loose = new();
    private readonly List<int> _near = new();
    private readonly List<int> _lamps = new();

    /// <summary>Vertices the last <see cref="Plan"/> will append.</summary>
    public int VertexCount { get; private set; }

    /// <summary>Rows of light map the last plan can need at most (each block on a shelf of its own).</summary>
    public int TexelRows { get; private set; }

    /// <summary>
    /// Finds the mesh's faces and their lamps of <paramref name="lamps"/>; call before
    /// <see cref="Emit"/>. <paramref name="coarsen"/> widens every texel, for a mesh whose blocks
    /// would not fit one map otherwise.
    /// </summary>
    public void Plan(EngineMesh mesh, in Matrix4x4 engineWorld, LightBake bake, List<int> lamps, float coarsen = 1f)
    {
        if (mesh.Normals is null) mesh.RecalculateNormals();
        Matrix4x4.Invert(engineWorld, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        Vector3[] v = mesh.Vertices;
        Vector3[] n = mesh.Normals!;
        Vector2[]? uv = mesh.Uvs;
        Engine.Maths.Color32[]? colors = mesh.Colors;
        if (_corners.Length < v.Length)
        {
            _corners = new Corner[v.Length];
            _remap = new int[v.Length];
        }
        for (int i = 0; i < v.Length; i++)
        {
            Engine.Maths.Color32 c = colors?[i] ?? new Engine.Maths.Color32(255, 255, 255);
            _corners[i] = new Corner(RaylibSpace.TransformPoint(engineWorld, v[i]), RaylibSpace.TransformNormal(normalMatrix, n[i]),
                RaylibSpace.Uv(uv?[i] ?? default), new Color(c.R, c.G, c.B, c.A));
        }
        _lamps.Clear();
        _lamps.AddRange(lamps);
        _faces.Clear();
        _faceLamps.Clear();
        _loose.Clear();
        Array.Fill(_remap, -1, 0, v.Length);
        int[] t = mesh.Triangles;
        int loose = 0, vertices = 0, rows = 0;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            if (i + 5 < t.Length && TryFace(t, i, bake, coarsen, out Face face))
            {
                _faces.Add(face);
                vertices += 4;
                if (face.Texels2 > 0) rows += LightAtlas.ShelfFor(face.Texels2);
                i += 3;
                continue;
            }
            // OpenGL's front faces run the other way round from the engine's.
            (int a, int b, int c) = RaylibSpace.Triangle(t[i], t[i + 1], t[i + 2]);
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
            {
                _loose.Add(corner);
                if (_remap[corner] < 0) _remap[corner] = loose++;
            }
        }
        VertexCount = loose + vertices;
        TexelRows = rows;
    }

    /// <summary>
    /// Appends what <see cref="Plan"/> found and bakes its faces' blocks into <paramref name="atlas"/>;
    /// the builder must have room for <see cref="VertexCount"/> more vertices and the atlas for
    /// <see cref="TexelRows"/> more rows.
    /// </summary>
    public void Emit(GpuMeshBuilder builder, LightAtlas atlas, LightBake bake)
    {
        int first = builder.VertexCount;
        // The loose corners first, each once, in the order the plan numbered them.
        int next = 0;
        foreach (int corner in _loose)
        {
            if (_remap[corner] != next) continue;
            Corner c = _corners[corner];
            builder.AddVertex(c.Position, c.Normal, c.Uv, c.Color, bake.LightAt(c.Position, c.Normal, _lamps), LightAtlas.Dark);
            next++;
        }
        for (int i = 0; i + 2 < _loose.Count; i += 3)
            builder.AddTriangle(first + _remap[_loose[i]], first + _remap[_loose[i + 1]], first + _remap[_loose[i + 2]]);
        foreach (Face face in _faces) EmitFace(face, builder, atlas, bake);
    }

    private void EmitFace(Face face, GpuMeshBuilder builder, LightAtlas atlas, LightBake bake)
    {
        Corner o = _corners[face.O], a = _corners[face.E1], b = _corners[face.E2], far = _corners[face.Far];
        Vector2 to = LightAtlas.Dark, ta = to, tb = to, tfar = to;
        if (face.Texels1 > 0 && atlas.Reserve(face.Texels1, face.Texels2, out int x, out int y))
        {
            _near.Clear();
            for (int i = 0; i < face.Lamps; i++) _near.Add(_faceLamps[face.FirstLamp + i]);
            for (int j = 0; j < face.Texels2; j++)
            {
                float s = (float)j / (face.Texels2 - 1);
                for (int i = 0; i < face.Texels1; i++)
                {
                    float r = (float)i / (face.Texels1 - 1);
                    Vector3 p = o.Position + (a.Position - o.Position) * r + (b.Position - o.Position) * s;
                    atlas.Set(x + i, y + j, bake.LightAt(p, o.Normal, _near));
                }
            }
            // Corner texels' centres: the light between them is read from this block alone.
            to = new Vector2(x + 0.5f, y + 0.5f);
            ta = new Vector2(x + face.Texels1 - 0.5f, y + 0.5f);
            tb = new Vector2(x + 0.5f, y + face.Texels2 - 0.5f);
            tfar = new Vector2(x + face.Texels1 - 0.5f, y + face.Texels2 - 0.5f);
        }
        int v0 = builder.AddVertex(o.Position, o.Normal, o.Uv, o.Color, Vector3.Zero, to);
        int v1 = builder.AddVertex(a.Position, a.Normal, a.Uv, a.Color, Vector3.Zero, ta);
        int v2 = builder.AddVertex(b.Position, b.Normal, b.Uv, b.Color, Vector3.Zero, tb);
        int v3 = builder.AddVertex(far.Position, far.Normal, far.Uv, far.Color, Vector3.Zero, tfar);
        // The same two triangles the mesh had: o, e1, far and o, far, e2, turned to face as they did.
        if (face.Anticlockwise)
        {
            builder.AddTriangle(v0, v1, v3);
            builder.AddTriangle(v0, v3, v2);
        }
        else
        {
            builder.AddTriangle(v0, v3, v1);
            builder.AddTriangle(v0, v2, v3);
        }
    }

    // Two triangles at t[i..i+5] that share a diagonal and make a flat parallelogram whose corners
    // agree on normal, so one block of light map over it lights the same surface.
    private bool TryFace(int[] t, int i, LightBake bake, float coarsen, out Face face)
    {
        face = default;
        int onlyA = Lacking(t[i], t[i + 1], t[i + 2], t[i + 3], t[i + 4], t[i + 5], out int shared1, out int shared2);
        int onlyB = onlyA < 0 ? -1 : Lacking(t[i + 3], t[i + 4], t[i + 5], t[i], t[i + 1], t[i + 2], out _, out _);
        if (onlyA < 0 || onlyB < 0) return false;
        Corner o = _corners[shared1], e1 = _corners[onlyA], e2 = _corners[onlyB], d = _corners[shared2];
        Vector3 side1 = e1.Position - o.Position, side2 = e2.Position - o.Position;
        Vector3 normal = o.Normal;
        float length1 = side1.Length(), length2 = side2.Length();
        if (MathF.Min(length1, length2) <= 1e-6f) return false;
        float tolerance = MathF.Max(length1, length2) * 1e-4f;
        if (Vector3.Distance(e1.Position + e2.Position - o.Position, d.Position) > tolerance) return false;
        if (e1.Normal != normal || e2.Normal != normal || d.Normal != normal) return false;
        if (MathF.Abs(Vector3.Dot(side1, normal)) > tolerance || MathF.Abs(Vector3.Dot(side2, normal)) > tolerance) return false;
        // Which way round o, e1, far must run to face as the mesh's first triangle does, in OpenGL's order.
        (int ga, int gb, int gc) = RaylibSpace.Triangle(t[i], t[i + 1], t[i + 2]);
        Vector3 front = Vector3.Cross(_corners[gb].Position - _corners[ga].Position, _corners[gc].Position - _corners[ga].Position);
        bool anticlockwise = Vector3.Dot(Vector3.Cross(side1, d.Position - o.Position), front) >= 0f;
        Vector3 min = Vector3.Min(Vector3.Min(o.Position, e1.Position), Vector3.Min(e2.Position, d.Position));
        Vector3 max = Vector3.Max(Vector3.Max(o.Position, e1.Position), Vector3.Max(e2.Position, d.Position));
        int first = _faceLamps.Count;
        float height = float.PositiveInfinity;
        bake.Reaching(min, max, _near);
        foreach (int lamp in _near)
        {
            if (!_lamps.Contains(lamp)) continue;
            float h = bake.HeightOver(lamp, o.Position, normal);
            // A lamp behind the face lights none of it.
            if (h <= 0f) continue;
            _faceLamps.Add(lamp);
            height = MathF.Min(height, h);
        }
        int texels1 = 0, texels2 = 0;
        if (_faceLamps.Count > first)
        {
            float texel = Math.Clamp(height * TexelPerHeight, MinTexel, MaxTexel) * coarsen;
            texels1 = Math.Clamp((int)MathF.Ceiling(length1 / texel) + 1, 2, MaxBlock);
            texels2 = Math.Clamp((int)MathF.Ceiling(length2 / texel) + 1, 2, MaxBlock);
        }
        face = new Face(shared1, onlyA, onlyB, shared2, anticlockwise, texels1, texels2, first, _faceLamps.Count - first);
        return true;
    }

    // The one corner of (a0, a1, a2) missing from (b0, b1, b2), when exactly one is; the other two are shared.
    private static int Lacking(int a0, int a1, int a2, int b0, int b1, int b2, out int shared1, out int shared2)
    {
        bool in0 = a0 == b0 || a0 == b1 || a0 == b2;
        bool in1 = a1 == b0 || a1 == b1 || a1 == b2;
        bool in2 = a2 == b0 || a2 == b1 || a2 == b2;
        (shared1, shared2) = (-1, -1);
        if (!in0 && in1 && in2) { (shared1, shared2) = (a1, a2); return a0; }
        if (in0 && !in1 && in2) { (shared1, shared2) = (a2, a0); return a1; }
        if (in0 && in1 && !in2) { (shared1, shared2) = (a0, a1); return a2; }
        return -1;
    }
}
