/*
 * Builds the basement pranks: the coffin, the glued weapons, the sword and the throne. Build calls
 * one method per prank and hands it the prank's own group as parent. A method first creates or
 * looks up its props, switches off what must wait, then makes the spot through Placer and wires
 * those props into its fields. Coffin and GluedWeapons depend on named pieces already in the house
 * and log a warning instead of building when one is missing. Colours and positions are shared
 * static values, so changing one can alter several props.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Interaction;
using Game.Levels;

namespace Game.Scenes.House;

// The pranks of the rooms below: the coffin and the weapons of the hidden room, the sword, the throne.
public static partial class PrankSpots
{
    private static readonly Color s_mist = new(0.6f, 0.35f, 0.9f, 0.7f);
    private static readonly Color s_glue = new(0.55f, 0.9f, 0.35f);
    private static readonly Color s_blade = new(0.85f, 0.88f, 0.92f);
    /// <summary>
    /// Also colours the throne's seat and back and the closet key, so a change here reaches beyond
    /// the sword.
    /// </summary>
    private static readonly Color s_hilt = new(0.85f, 0.65f, 0.2f);
    private static readonly Color s_velvet = new(0.5f, 0.05f, 0.12f);

    /// <summary>
    /// Floor-level points: Placer lifts a spot 0.3 above the value given, so a sparkle at local
    /// height 0.6 ends up 0.9 above the floor.
    /// </summary>
    public static readonly Vector3 CoffinSpotPosition = new(-10.8f, HouseLayout.BasementY, 10.3f);
    public static readonly Vector3 GlueSpotPosition = new(-10.5f, HouseLayout.BasementY, 13.6f);
    public static readonly Vector3 SwordSpotPosition = new(-4f, HouseLayout.BasementY, 9f);
    public static readonly Vector3 ThronePoint = new(-2f, HouseLayout.BasementY, 13.4f);
    public static readonly Vector3 ThroneSpotPosition = new(-2f, HouseLayout.BasementY, 11.2f);

    /// <summary>
    /// The coffin opens by hand: the spell book shows, a camera of its own watches the lid swing
    /// open and the mist rise, and the player's view comes back when it is over.
    /// </summary>
    private static void Coffin(GameObject house, GameObject parent, InteractionControls controls)
    {
        // The lookups come before anything is created, so a missing piece leaves the coffin's
        // group empty rather than half built.
        GameObject? left = Named(house, "CoffinLidLeft");
        GameObject? right = Named(house, "CoffinLidRight");
        GameObject? book = Named(house, "SpellBook");
        GameObject? mist = Named(house, "CoffinParticleEffect");
        if (left == null || right == null || book == null || mist == null)
        {
            house.World.Log.Warning("PrankSpots: the coffin's lids, book or mist are missing; the coffin prank is not built.");
            return;
        }
        PrankProps.Mist(mist, s_mist);
        book.SetActive(false);

        // The cinematic's camera looks down at the coffin from the foot of the bier.
        GameObject rig = parent.CreateChild("CoffinCinematic");
        GameObject camera = rig.CreateChild("CoffinCamera");
        // Measured from the spot, not from the coffin, so moving CoffinSpotPosition moves this
        // view too. Here it gives x -10, z 9.5, 2.2 above the floor.
        camera.Transform.LocalPosition = CoffinSpotPosition + new Vector3(0.8f, 2.2f, -0.8f);
        camera.Transform.LocalRotation = Quaternions.Euler(38f, -20f, 0f);
        Camera view = camera.AddComponent<Camera>();
        view.FieldOfView = 60f;
        view.NearClipPlane = 0.05f;
        var controller = new AnimatorController("CoffinCinematic");
        // The name comes from OpenCoffin's own constant, so the controller and the script can't
        // drift apart.
        controller.AddBool(OpenCoffin.EndParameter);
        camera.AddComponent<Animator>().Controller = controller;
        // Switching off the parent rig keeps the camera inside it inactive too, so it can't take
        // over the view while the scene is built.
        rig.SetActive(false);

        OpenCoffin spot = Placer<OpenCoffin>(parent, "CoffinSpot", CoffinSpotPosition, controls, dependency: null);
        // The three arrays run in parallel: entry 0 is the left lid with 110 about Z, entry 1 the
        // right lid with -110, both with a time of 1.5. Keep their order and lengths the same.
        spot.doors = [left, right];
        spot.doorsOpeningValue = [new Vector3(0f, 0f, 110f), new Vector3(0f, 0f, -110f)];
        spot.doorOpeningTime = [1.5f, 1.5f];
        spot.bookObj = book;
        spot.coffinParticleEffect = mist;
        spot.Cinematic = camera;
        spot.mObject = rig;
        spot.magicSpell = PrankProps.Sound(spot.GameObject, SoundEffects.Sting(), playOnAwake: false);
        spot.doorOpen = PrankProps.Sound(spot.GameObject, SoundEffects.DoorCreak(), playOnAwake: false);
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.6f, 0f), s_mist);
        spot.logEvent = "CoffinOpened";
        spot.shouldSendLog = true;
    }

    /// <summary>Glue poured on the weapons wall: the villain's weapons stick and the pot is used up.</summary>
    private static void GluedWeapons(GameObject house, GameObject parent, InteractionControls controls)
    {
        GameObject? weapons = Named(house, "Weapons");
        if (weapons == null)
        {
            house.World.Log.Warning("PrankSpots: the weapons wall is missing; the glue prank is not built.");
            return;
        }
        GameObject thrower = parent.CreateChild("WeaponThrower");
        thrower.Transform.LocalPosition = GlueSpotPosition;
        thrower.SetActive(false);
        GluePlacer spot = Placer<GluePlacer>(parent, "GlueSpot", GlueSpotPosition, controls, ToolCatalogue.Glue);
        spot.throwWeaponToPlayer = thrower.AddComponent<ThrowWeaponToPlayer>();
        // Takes the direct children only, once, at build time. Weapons nested deeper or added
        // later are not in the array, and a wall without children gives an empty one.
        spot.weapons = new GameObject[weapons.Transform.ChildCount];
        for (int i = 0; i < spot.weapons.Length; i++) spot.weapons[i] = weapons.Transform.GetChild(i).GameObject;
        spot.glueOnWeapon = new Material("GlueOnWeapon") { Color = s_glue, EmissionColor = s_glue * 0.3f };
        GameObject pot = spot.GameObject.CreateChild("GluePot");
        pot.Transform.LocalPosition = new Vector3(0.3f, 0.6f, 0.6f);
        PrankProps.Shape(pot, "Pot", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.2f, 0.25f, 0.2f), new Color(0.95f, 0.95f, 0.95f));
        // The pot is 0.25 tall around its centre, so its rim is at 0.125. This disc spans 0.12 to
        // 0.14 and shows just above it.
        PrankProps.Shape(pot, "Glue", PrimitiveType.Cylinder, new Vector3(0f, 0.13f, 0f), new Vector3(0.18f, 0.02f, 0.18f), s_glue);
        pot.SetActive(false);
        spot.mObject = pot;
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.4f, 0f), s_spark);
        spot.logEvent = "WeaponsGlued";
        spot.shouldSendLog = true;
    }

    /// <summary>The sword fight: the blade is drawn in front of the player's view for two seconds.</summary>
    private static void Sword(GameObject parent, InteractionControls controls, GameObject playerCam)
    {
        // Hung on the player's camera so it follows the view. It therefore lies outside the
        // prank's group, and switching that group off does not reach it.
        GameObject sword = playerCam.CreateChild("HeldSword");
        sword.Transform.LocalPosition = new Vector3(0.35f, -0.3f, 0.8f);
        sword.Transform.LocalRotation = Quaternions.Euler(60f, 0f, -25f);
        // The blade runs from 0 to 0.7 and the grip from -0.19 to -0.01; the guard at the origin
        // covers the gap between them.
        PrankProps.Shape(sword, "Blade", PrimitiveType.Cube, new Vector3(0f, 0.35f, 0f), new Vector3(0.05f, 0.7f, 0.015f), s_blade);
        PrankProps.Shape(sword, "Guard", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.2f, 0.03f, 0.04f), s_hilt);
        PrankProps.Shape(sword, "Grip", PrimitiveType.Cube, new Vector3(0f, -0.1f, 0f), new Vector3(0.035f, 0.18f, 0.035f), s_darkGrip);
        sword.SetActive(false);
        // UseSword sits on an object of its own because the sword starts inactive, and a script on
        // it would be inactive as well.
        GameObject holder = parent.CreateChild("SwordHolder");
        holder.AddComponent<UseSword>().sword = sword;

        SwordAsToolPlacer spot = Placer<SwordAsToolPlacer>(parent, "SwordSpot", SwordSpotPosition, controls, ToolCatalogue.Sword);
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.4f, 0f), s_spark);
        spot.logEvent = "SwordFight";
        spot.shouldSendLog = true;
    }

    /// <summary>A throne in the basement with a pin in its cushion; he is called to sit on it.</summary>
    private static void Throne(GameObject parent, InteractionControls controls)
    {
        GameObject throne = Kit.Movable(parent.CreateChild("Throne"));
        // Set 0.7 behind the reaction point. The seat is 0.7 deep, so its front is at z 13.75 and
        // the point at 13.4 stays clear of it.
        throne.Transform.LocalPosition = ThronePoint + new Vector3(0f, 0f, 0.7f);
        PrankProps.Shape(throne, "Seat", PrimitiveType.Cube, new Vector3(0f, 0.25f, 0f), new Vector3(0.8f, 0.5f, 0.7f), s_hilt);
        PrankProps.Shape(throne, "Cushion", PrimitiveType.Cube, new Vector3(0f, 0.53f, 0f), new Vector3(0.7f, 0.08f, 0.6f), s_velvet);
        PrankProps.Shape(throne, "Back", PrimitiveType.Cube, new Vector3(0f, 0.9f, 0.32f), new Vector3(0.8f, 1.3f, 0.08f), s_hilt);
        throne.AddComponent<Engine.Physics.BoxCollider>().Size = new Vector3(0.8f, 1f, 0.7f);
        GameObject point = PrankProps.ReactionPoint(parent, "ThronePoint", ThronePoint);
        // Sparkle adds the emitter itself, so the lookup can't return null. The rate rises from 14
        // to 30, and the stars stay hidden while their parent point is off.
        PrankProps.Sparkle(point, "Stars", new Vector3(0f, 1.9f, 0f), s_stars).GetComponent<ParticleEmitter>()!.Rate = 30f;
        point.AddComponent<OnThroneTrap>();

        ToolPlacer spot = Placer<ToolPlacer>(parent, "ThroneSpot", ThroneSpotPosition, controls, dependency: null);
        // The point was created switched off; handing it over as mObject lets using the spot bring
        // on the trap and its stars together.
        spot.mObject = point;
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.4f, 0f), s_spark);
        spot.logEvent = "ThroneTrapSet";
        spot.shouldSendLog = true;
    }

    /// <summary>
    /// Shared with the handle of the baseball bat.
    /// </summary>
    private static readonly Color s_darkGrip = new(0.25f, 0.15f, 0.08f);

    /// <summary>
    /// Searches depth first, so with duplicate names the first match in child order wins; null when
    /// there is none.
    /// </summary>
    private static GameObject? Named(GameObject root, string name) => PrankProps.Named(root, name);
}
