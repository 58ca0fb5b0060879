using System.Numerics;
using Engine.Objects;
using Pogrend;

namespace Game.Assets.Minigame;

/// <summary>The level pieces: walls, background, flock, obstacles, the chicken, the roller, the corn and feathers.</summary>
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
        yield return new Template("Feathers", Feathers);
        yield return new Template("FeathersDeath", FeathersDeath);
    }

    private static void SideGears(GameObject root)
    {
    }

    private static void Background(GameObject root)
    {
    }

    private static void BackgroundChickens(GameObject root)
    {
    }

    private static void Electricity(GameObject root)
    {
    }

    // The tipping part is above the mirrored body, so a tip of -90 at the left wall is not mirrored into the wall.
    private static void Player(GameObject root)
    {
        GameObject forDeath = root.CreateChild("ForDeath");
        GameObject body = forDeath.CreateChild("Body");
        GameObject face = body.CreateChild("Face");
        GameObject bubble = root.CreateChild("Bubble");
        _ = (forDeath, body, face, bubble);
    }

    private static void Roll(GameObject root)
    {
    }

    // Shown only when the level manager places it.
    private static void Corn(GameObject root)
    {
        root.AddComponent<Pogrend.Corn>();
        root.SetActive(false);
    }

    private static void Feathers(GameObject root)
    {
    }

    private static void FeathersDeath(GameObject root)
    {
    }
}
