using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;
using Game.Assets.Minigame;
using Pogrend;

namespace Game.Scenes;

/// <summary>
/// The jump mini-game's scene: its game manager and level manager, "Main Camera", and the two
/// canvases "MainCanvas" and "PopupCanvas". Everything else is made at run time from its templates.
/// </summary>
public static class MiniGameScene
{
    public const string Name = "MiniGame";

    /// <summary>Registers the scene under <see cref="Name"/>, and the mini-game's words with the localization facility.</summary>
    public static void Register(World world)
    {
        AddWords(world.Services.Localization);
        world.Scenes.Register(Name, Build);
    }

    private static void AddWords(ILocalization localization)
    {
        var english = new Dictionary<string, string>(StringComparer.Ordinal);
        var french = new Dictionary<string, string>(StringComparer.Ordinal);
        var spanish = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach ((string id, (string en, string fr, string es)) in MiniGameCaptions.Words)
        {
            english[id] = en;
            french[id] = fr;
            spanish[id] = es;
        }
        localization.AddTable("English", english);
        localization.AddTable("French", french);
        localization.AddTable("Spanish", spanish);
    }

    private static void Build(Scene scene)
    {
        scene.CreateObject("GameManager").AddComponent<GameManager>();
        scene.CreateObject("LevelManager").AddComponent<LevelManager>();
        BuildCamera(scene);
        BuildCanvas(scene, "MainCanvas", 0);
        BuildCanvas(scene, "PopupCanvas", 1);
    }

    private static void BuildCamera(Scene scene)
    {
        GameObject o = scene.CreateObject("Main Camera");
        o.Tag = Tags.MainCamera;
        o.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = o.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.FromBytes(98, 176, 232);
        camera.Orthographic = true;
        o.AddComponent<ScreenView>();
        // Straight into the shaft, so the flat pictures are lit evenly.
        Light light = scene.CreateObject("Light").AddComponent<Light>();
        light.Type = LightType.Directional;
    }

    // A screen-wide canvas holding the rectangle of the 9:16 view, named as the mini-game looks it up.
    private static void BuildCanvas(Scene scene, string name, int sortOrder)
    {
        GameObject root = scene.CreateObject(name + "Root");
        root.AddComponent<RectTransform>();
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        CanvasScaler scaler = root.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(540f, 960f);
        scaler.MatchWidthOrHeight = 1f;
        GameObject view = root.CreateChild(name);
        view.AddComponent<RectTransform>();
        view.AddComponent<ViewportRect>();
    }
}
