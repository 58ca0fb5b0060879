using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Assets.Minigame;

/// <summary>
/// How the level's pieces look: a flat picture on a quad facing the camera. Depth orders them
/// (farther draws first): sky 3, flock 2.5, walls 1, obstacles 0.5, roller 0.2, corn 0.1,
/// chicken 0, feathers -0.2, bubble -0.3.
/// </summary>
internal static class Looks
{
    public static MeshRenderer Picture(GameObject parent, string sprite, Vector2 sizeMetres, Vector3 localPosition, Color? tint = null)
    {
        GameObject look = parent.CreateChild("Look");
        look.Transform.LocalPosition = localPosition;
        look.Transform.LocalScale = new Vector3(sizeMetres.X, sizeMetres.Y, 1f);
        MeshRenderer renderer = look.AddComponent<MeshRenderer>();
        renderer.Mesh = Quad;
        renderer.SharedMaterial = MaterialOf(sprite, tint ?? Color.White);
        return renderer;
    }

    /// <summary>One material per picture and tint, shared by every piece that shows it.</summary>
    public static Material MaterialOf(string sprite, Color tint)
    {
        lock (s_materials)
        {
            if (s_materials.TryGetValue((sprite, tint), out Material? m)) return m;
            Sprite picture = MiniGameSprites.Get(sprite);
            m = new Material(sprite)
            {
                MainTexture = picture.Texture,
                Color = tint,
                Transparent = true,
                // Mirrored pieces (the right wall, a chicken facing left) show their back.
                DoubleSided = true,
            };
            s_materials.Add((sprite, tint), m);
            return m;
        }
    }

    private static readonly Dictionary<(string, Color), Material> s_materials = new();

    private static readonly Mesh Quad = Mesh.CreatePrimitive(PrimitiveType.Quad);
}
