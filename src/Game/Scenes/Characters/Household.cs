/*
 * Fills the grounds with three patrolling figures, each made by its rig builder, put at a start
 * position and handed a loop of four route points. The points gather under one HouseholdRoutes
 * object, and the finished figures are stored on the house for other code to reach. The rig
 * builders return figures already switched on, so routes are assigned straight away, before a
 * first frame can run.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Npc;
using Game.Scenes.House;

namespace Game.Scenes.Characters;

/// <summary>
/// The household outside the house, there in every level: the father walking round the pool deck,
/// Odalie picking flowers along the garden (a tap on her sends the household to the player), and
/// the dog trotting round its yard and lying down by the kennel. They keep to the grounds, which
/// every level shows.
/// </summary>
public static class Household
{
    public const string DadName = "Dad";
    public const string OdalieName = "Odalie";
    public const string DogName = "Dog";
    /// <summary>
    /// Ground height shared by every start position and route point here.
    /// </summary>
    private const float Y = GroundsLayout.GroundY;

    /// <summary>Builds the household in <paramref name="scene"/> and returns <paramref name="house"/>.</summary>
    public static House.House Build(Scene scene, House.House house)
    {
        GameObject routes = scene.CreateObject("HouseholdRoutes");

        NPC_Controller dad = HouseholdRig.Build(scene, DadName, CharacterLook.Dad, 1f, pocket: true);
        Place(dad.GameObject, new Vector3(19f, Y, 14f), 90f);
        // A rectangle of 12.5 by 14 m whose last point is the starting spot. Each yaw faces along
        // the next leg: at DadDeck2 it is 270, towards DadDeck3 at lower X.
        HouseholdRig.Route(dad,
            Point(routes, "DadDeck1", new Vector3(31.5f, Y, 14f), 0f, 4f, NpcAnimationState.IDLE),
            Point(routes, "DadDeck2", new Vector3(31.5f, Y, 28f), 270f, 6f, NpcAnimationState.STAND_LAUGHT),
            Point(routes, "DadDeck3", new Vector3(19f, Y, 28f), 180f, 4f, NpcAnimationState.IDLE),
            Point(routes, "DadDeck4", new Vector3(19f, Y, 14f), 90f, 6f, NpcAnimationState.STAND_LAUGHT));

        NPC_Controller odalie = HouseholdRig.Build(scene, OdalieName, CharacterLook.Odalie, 0.88f, Constants.Tags.odalie);
        Place(odalie.GameObject, new Vector3(-20f, Y, -14f), 0f);
        // Here each yaw keeps the heading she arrives with: she walks towards lower X to
        // OdalieGarden1, so it is 270.
        HouseholdRig.Route(odalie,
            Point(routes, "OdalieGarden1", new Vector3(-30f, Y, -14f), 270f, 3f, NpcAnimationState.Take_Flower),
            Point(routes, "OdalieGarden2", new Vector3(-30f, Y, 10f), 0f, 5f, NpcAnimationState.IDLE),
            Point(routes, "OdalieGarden3", new Vector3(-20f, Y, 10f), 90f, 3f, NpcAnimationState.Take_Flower),
            Point(routes, "OdalieGarden4", new Vector3(-20f, Y, -14f), 180f, 5f, NpcAnimationState.IDLE));

        DogController dog = DogRig.Build(scene, DogName);
        dog.Transform.Position = new Vector3(-6f, Y, 30f);
        // The last argument is the speed, which also picks the gait. Crying at the kennel plays
        // the lying-down clip, as DogRig.Clips maps it.
        dog.wayPointsData =
        [
            DogPoint(routes, "DogYard1", new Vector3(-12f, Y, 21f), 3f, EnemyState.IDLE, 1.2f),
            DogPoint(routes, "DogYard2", new Vector3(2f, Y, 21f), 2f, EnemyState.IDLE, 2.5f),
            DogPoint(routes, "DogYard3", new Vector3(2f, Y, 30f), 3f, EnemyState.IDLE, 1.2f),
            DogPoint(routes, "DogKennel", new Vector3(-8f, Y, 29f), 8f, EnemyState.Crying, 1.2f),
        ];
        house.Household = new HouseholdRigs(dad, odalie, dog);
        return house;
    }

    private static void Place(GameObject character, Vector3 at, float yaw) =>
        character.Transform.SetPositionAndRotation(at, Quaternions.Euler(0f, yaw, 0f));

    /// <summary>
    /// The point is placed in the scene first and then moved under routes, keeping its world
    /// position.
    /// </summary>
    private static WayPointNPC Point(GameObject routes, string name, Vector3 at, float yaw, float wait, NpcAnimationState arrival)
    {
        WayPointNPC point = HouseholdRig.Point(routes.Scene, name, at, yaw, wait, arrival);
        point.Transform.SetParent(routes.Transform, true);
        return point;
    }

    /// <summary>
    /// Starts as a child of routes and is then placed, so it needs no reparenting.
    /// </summary>
    private static WayPoint DogPoint(GameObject routes, string name, Vector3 at, float wait, EnemyState arrival, float speed)
    {
        WayPoint point = Primitives.PointObject(routes.CreateChild(name), at, 0f).AddComponent<WayPoint>();
        point.waitTime = wait;
        point.navAgentSpeed = speed;
        point.animationSpeedToReachWaypoint = 1f;
        // Speeds above 2 gallop and the rest trot: DogYard2 at 2.5 gives Run, the others at 1.2
        // give Walk.
        point.animationToReachWaypoint = speed > 2f ? EnemyState.Run : EnemyState.Walk;
        point.animationToPlay = arrival;
        return point;
    }
}
