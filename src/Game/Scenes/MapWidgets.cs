using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Assets;
using Game.Core;
using Game.Interface;
using Game.Npc;
using PathFinder = Game.Interface.PathFinder;

namespace Game.Scenes;

/// <summary>
/// The instruments around a level: the radar in the top-right corner, the danger gauge at the top
/// with its alert, and the inset camera in the top-left corner with its grow button and timer.
/// The HUD's danger indicator is this gauge, so the level spawner can hide it on the first levels.
/// </summary>
public static class MapWidgets
{
    public const string CanvasName = "MapWidgetsCanvas";
    public const string SecondaryCameraTag = "SecondaryCamera";
    public const int CanvasOrder = 5;

    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static void Build(Scene scene, GameObject player, GameObject villain)
    {
        GameObject canvas = Widgets.Canvas(scene, CanvasName, CanvasOrder);
        HUD? hud = scene.World.FindObjectOfType<HUD>();
        BuildRadar(scene, hud?.HUDITems);
        GameObject indicator = DangerIndicator(canvas, player, villain);
        if (hud != null) hud.WitchIndicator = indicator;
        Inset(scene, canvas, villain);
    }

    // The radar is drawn after every canvas, so it goes with the HUD's items: hidden with them under
    // the briefing, the cut scenes, the pause and the result screens, which it would otherwise cover.
    private static void BuildRadar(Scene scene, GameObject? hudItems)
    {
        GameObject holder = hudItems is null ? scene.CreateObject("Radar") : hudItems.CreateChild("Radar");
        Radar radar = holder.AddComponent<Radar>();
        radar.Radar_Location = Radar.RadarLocation.TopRight;
        radar.radarType = Radar.RadarType.Round;
        radar.radarBG_A = new Color(0.04f, 0.2f, 0.1f);
        radar.radarBG_B = new Color(0.07f, 0.3f, 0.15f);
        radar.Size = 0.16f;
        radar.Is_RdrCenterActive = true;
        radar.PlayerArrow = MapArt.PlayerArrow.Texture;
        radar.Rdr_CenterTag = Constants.Tags.player;
        radar.radarBlip1Active = true;
        radar.radarBlip1Tag = Constants.Tags.npc;
        radar.radarBlip2Active = true;
        radar.radarBlip2Tag = Constants.Tags.collectable;
        radar.radarBlip3Active = true;
        radar.radarBlip3Tag = Constants.Tags.enemy;
        radar.PlayerCamera = scene.World.FindWithTag(Constants.Tags.playerCam);
    }

    private static GameObject DangerIndicator(GameObject canvas, GameObject player, GameObject villain)
    {
        GameObject root = canvas.CreateChild("WitchIndicator");
        // Under the inset camera, which the top-left corner belongs to.
        root.AddComponent<RectTransform>().Place(TopLeft, new Vector2(20f, -230f), new Vector2(140f, 140f));
        MenuWidgets.Picture(root, "Gauge", MapArt.Gauge, MenuWidgets.Centre, Vector2.Zero, new Vector2(140f, 140f), Color.White);
        GameObject needle = MenuWidgets.Picture(root, "Needle", MapArt.Needle, MenuWidgets.Centre, Vector2.Zero, new Vector2(16f, 60f), new Color(0.97f, 0.97f, 0.97f)).GameObject;
        RectTransform needleRect = needle.GetComponent<RectTransform>()!;
        needleRect.Pivot = new Vector2(0.5f, 0f);
        needle.Transform.LocalEulerAngles = new Vector3(0f, 0f, MapArt.FarAngle);

        GameObject icon = MenuWidgets.Picture(root, "AlertIcon", MapArt.Warning, MenuWidgets.Centre, new Vector2(0f, -28f), new Vector2(34f, 34f), Color.White).GameObject;
        icon.SetActive(false);
        Text alert = Widgets.Label(root, "Alert", "DANGER!", 26, new Vector2(0.5f, 0f), new Vector2(0f, -22f), new Vector2(220f, 36f));
        alert.Bold = true;
        alert.Color = new Color(1f, 0.2f, 0.15f);
        alert.GameObject.SetActive(false);

        PathFinder finder = root.AddComponent<PathFinder>();
        finder.origin = villain.Transform;
        finder.target = player.Transform;
        WitchIndicatorManager manager = root.AddComponent<WitchIndicatorManager>();
        manager.Rotater = needle;
        manager.Enemy = villain;
        manager.player = player;
        manager.Alert = alert.GameObject;
        manager.AlertIcon = icon;
        manager.mPathFinder = finder;
        return root;
    }

    // The inset watches the villain from over his shoulder, inside the room he is in; prank reactions move it to their scene.
    private static void Inset(Scene scene, GameObject canvas, GameObject villain)
    {
        GameObject rig = villain.CreateChild("SecondaryCameraRig");
        rig.Transform.LocalRotation = Quaternions.Euler(25f, 0f, 0f);
        House.InsetBoom boom = rig.AddComponent<House.InsetBoom>();
        boom.mask = 1 << House.HouseLayer.Ensure();
        rig.Transform.LocalPosition = boom.offset;
        GameObject holder = rig.CreateChild("SecondaryCamera");
        holder.Tag = SecondaryCameraTag;
        Camera camera = holder.AddComponent<Camera>();
        camera.Depth = 1f;
        camera.Rect = SecondaryCam.Minimized;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.04f, 0.05f, 0.08f);
        camera.FieldOfView = 55f;
        camera.CullingMask = ~(1 << Levels.TutorialContent.LessonLayer);
        SecondaryCam inset = holder.AddComponent<SecondaryCam>();
        inset.Cam = camera;
        inset.max = MapArt.Shrink;
        inset.min = MapArt.Grow;
        inset.neighborController = villain.GetComponent<NeighbourController>();

        Button grow = MenuWidgets.Button(canvas, "InsetResize", "", TopLeft, new Vector2(30f, -30f), new Vector2(44f, 44f), new Color(0f, 0f, 0f, 0.55f), inset.resize);
        inset.expand = MenuWidgets.Picture(grow.GameObject, "Icon", MapArt.Grow, MenuWidgets.Centre, Vector2.Zero, new Vector2(34f, 34f), Color.White);
        Text timer = Widgets.Label(canvas, "InsetTimer", "", 28, TopLeft, new Vector2(90f, -30f), new Vector2(80f, 40f));
        timer.Bold = true;
        timer.Color = new Color(1f, 0.85f, 0.2f);
        inset.timer = timer;
    }
}
