using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Pogrend;
using static Game.Assets.Minigame.Looks;

namespace Game.Assets.Minigame;

/// <summary>
/// The level pieces ("Level/..."), in metres on the plane z = 0: a wall segment 1.4 m high drawn
/// inward from x = 0, a sky tile 7.2 by 12.8 m, the flock, an obstacle reaching 1.3 m into the
/// shaft, the chicken, the roller (7.2 m long, 2.2 m thick), the corn and the feather bursts.
/// </summary>
internal static class LevelTemplates
{
    public static IEnumerable<Template> All()
    {
        yield return new Template("SideGears", SideGears);
        yield return new Template("Background", Background);
        yield return new Template("BGChickens", BackgroundChickens);
        yield return new Template("Electricity", Electricity);
        yield return new Template("Player", Player);
        yield return new Template("Roll", Roll);
        yield return new Template("Corn", Corn);
        yield return new Template("Feathers", root => Feathers(root, 6, 0.9f));
        yield return new Template("FeathersDeath", root => Feathers(root, 14, 1.8f));
    }

    private static void SideGears(GameObject root) => Picture(root, MiniGameSprites.Gears, new Vector2(0.64f, 1.4f), new Vector2(0.32f, 0f), WallOrder);

    private static void Background(GameObject root) => Picture(root, MiniGameSprites.Sky, new Vector2(7.2f, 12.8f), Vector2.Zero, SkyOrder);

    private static void BackgroundChickens(GameObject root) => Picture(root, MiniGameSprites.Flock, new Vector2(4f, 1.6f), Vector2.Zero, FlockOrder);

    // The arc reaches a chicken clinging 1 m from the wall (0.48 m beyond the obstacle's mount).
    private static void Electricity(GameObject root)
    {
        Picture(root, MiniGameSprites.Electricity, new Vector2(1.3f, 0.65f), new Vector2(0.65f, 0f), ObstacleOrder);
        BoxCollider zap = root.AddComponent<BoxCollider>();
        zap.IsTrigger = true;
        zap.Center = new Vector3(0.65f, 0f, 0f);
        zap.Size = new Vector3(1.1f, 0.45f, 1f);
    }

    // The tipping part is above the mirrored body, so the tip at the left wall is not mirrored into the wall.
    private static void Player(GameObject root)
    {
        GameObject forDeath = root.CreateChild("ForDeath");
        GameObject body = forDeath.CreateChild("Body");
        GameObject face = body.CreateChild("Face");
        ChickenAnimator animator = root.AddComponent<ChickenAnimator>();
        animator.look = Picture(face, MiniGameSprites.Chicken, new Vector2(1f, 1f), Vector2.Zero, ChickenOrder);
        animator.clinging = MiniGameSprites.Get(MiniGameSprites.Chicken);
        animator.flying = MiniGameSprites.Get(MiniGameSprites.ChickenFlying);
        // Its one collider: the box the shield switches off and on. Kinematic until the chicken dies.
        root.AddComponent<BoxCollider>().Size = new Vector3(0.7f, 0.7f, 1f);
        Rigidbody rigidbody = root.AddComponent<Rigidbody>();
        rigidbody.IsKinematic = true;
        rigidbody.UseGravity = false;
        GameObject bubble = root.CreateChild("Bubble");
        Picture(bubble, MiniGameSprites.Bubble, new Vector2(1.5f, 1.5f), Vector2.Zero, BubbleOrder);
        Pogrend.Player player = root.AddComponent<Pogrend.Player>();
        player.playerAnimator = animator;
        player.forDeath = forDeath;
        player.playerToMirror = body.Transform;
        player.chickenFaceToScale = face.Transform;
        player.bubble = bubble;
    }

    private static void Roll(GameObject root) => Picture(root, MiniGameSprites.Roller, new Vector2(7.2f, 2.2f), Vector2.Zero, RollerOrder);

    // Shown only when the level manager places it.
    private static void Corn(GameObject root)
    {
        Picture(root, MiniGameSprites.Corn, new Vector2(0.5f, 0.75f), Vector2.Zero, CornOrder);
        BoxCollider pickup = root.AddComponent<BoxCollider>();
        pickup.IsTrigger = true;
        pickup.Size = new Vector3(0.45f, 0.7f, 1f);
        root.AddComponent<Pogrend.Corn>();
        root.SetActive(false);
    }

    private static void Feathers(GameObject root, int count, float reach)
    {
        FeatherBurst burst = root.AddComponent<FeatherBurst>();
        burst.reach = reach;
        for (int i = 0; i < count; i++)
        {
            GameObject feather = root.CreateChild("Feather");
            Picture(feather, MiniGameSprites.Feather, new Vector2(0.3f, 0.3f), Vector2.Zero, FeatherOrder);
            burst.feathers.Add(feather.Transform);
        }
        root.SetActive(false);
    }
}
