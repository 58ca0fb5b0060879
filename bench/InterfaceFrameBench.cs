/*
 * Times a whole interface frame, then the layout pass, the immediate pass and a ray cast on their
 * own. Run builds the canvases inside the scene callback with MakeCanvas and the Add helpers,
 * which place their children through Rect, then presses two fingers that stay down while each step
 * moves them. The separate passes are measured afterwards on the same world, with no input or step
 * between their calls.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;

namespace Bench;

/// <summary>
/// A busy interface: three canvases with 600 images, texts and buttons, a scroll area of 40
/// pages, a joystick and a look area held by two fingers that move every frame, an immediate pass
/// drawing 60 textures, among 2,000 plain scene objects.
/// </summary>
internal static class InterfaceFrameBench
{
    private sealed class Minimap : ImmediateGuiComponent
    {
        private readonly Texture2D _dot = new(3, 3);

        protected override void OnImmediateGui(ImmediateGui gui)
        {
            // The dots lie 4 units apart, from x = 10 to x = 246, and share one texture created
            // with the component, so a pass creates none.
            for (int i = 0; i < 60; i++) gui.DrawTexture(new Rect(10f + i * 4f, 10f, 3f, 3f), _dot);
        }
    }

    public static void Run()
    {
        var world = new World(new WorldOptions { InMemoryPreferences = true, Log = new Engine.Platform.Log() });
        // Filled by the scene callback during LoadScene, so it is null until that returns.
        Joystick? stick = null;
        world.Scenes.Register("Bench", scene =>
        {
            for (int i = 0; i < 2000; i++) scene.CreateObject("Prop " + i);
            for (int c = 0; c < 3; c++)
            {
                Canvas canvas = MakeCanvas(scene, "Canvas" + c, c);
                for (int i = 0; i < 200; i++) AddWidget(canvas.GameObject, i);
            }
            Canvas hud = MakeCanvas(scene, "Hud", 10);
            stick = AddStick(hud.GameObject);
            AddLookArea(hud.GameObject);
            AddPager(hud.GameObject);
            scene.CreateObject("Radar").AddComponent<Minimap>();
        });
        world.Scenes.LoadScene("Bench");
        // Both fingers go down once, before the loop; the moves reported below belong to these two
        // touch ids.
        world.Input.ReportTouchDown(0, new Vector2(150f, 450f));
        world.Input.ReportTouchDown(1, new Vector2(1000f, 200f));
        int frame = 0;
        (double median, double bytes) = Measure.Run(() =>
        {
            frame++;
            // The alternating sign gives a 40-unit move from frame to frame: finger 0 goes between
            // x = 130 and x = 170. A constant offset would leave the fingers still after the first
            // frame.
            float wiggle = (frame & 1) == 0 ? 20f : -20f;
            world.Input.ReportTouchMove(0, new Vector2(150f + wiggle, 450f));
            world.Input.ReportTouchMove(1, new Vector2(1000f + wiggle, 200f));
            world.Step(1f / 60f);
        }, warmup: 600, samples: 3000);
        (double layoutMedian, _) = Measure.Run(world.Interface.UpdateLayout, warmup: 200, samples: 2000);
        (double guiMedian, _) = Measure.Run(world.Interface.RunImmediatePass, warmup: 200, samples: 2000);
        // Keeps the last result of the ray cast so that the report can name what lies at the
        // middle of the 1280 by 720 reference area.
        Graphic? hit = null;
        (double rayMedian, _) = Measure.Run(() => hit = world.Interface.Raycast(new Vector2(640f, 360f)), warmup: 1000, samples: 10000);
        Console.WriteLine($"interface frame: {median:F1} us median per frame, {bytes:F1} bytes allocated per frame " +
                          $"({CountGraphics(world)} graphics on {world.Interface.Canvases.Count} canvases, stick x {stick!.Horizontal:F2}); " +
                          $"layout pass {layoutMedian:F1} us, immediate pass {guiMedian:F1} us, raycast {rayMedian:F2} us (hit {hit?.Name ?? "none"})");
    }

    private static int CountGraphics(World world)
    {
        int n = 0;
        foreach (Canvas c in world.Interface.Canvases) n += c.Graphics.Count;
        return n;
    }

    private static Canvas MakeCanvas(Scene scene, string name, int order)
    {
        GameObject o = scene.CreateObject(name);
        o.AddComponent<RectTransform>();
        Canvas canvas = o.AddComponent<Canvas>();
        canvas.SortOrder = order;
        o.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1280f, 720f);
        return canvas;
    }

    /// <summary>
    /// Shares its name with the Rect struct; after new, C# looks up only types, so Minimap still
    /// gets the struct.
    /// </summary>
    private static RectTransform Rect(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        RectTransform rect = parent.CreateChild(name).AddComponent<RectTransform>();
        rect.Place(anchor, position, size);
        return rect;
    }

    private static void AddWidget(GameObject canvas, int i)
    {
        // Integer division fills a grid of 20 columns and 10 rows: widget 47 is anchored at 7 / 20
        // = 0.35 and 2 / 10 = 0.2. The 200 widgets of a canvas make 200 images, 67 buttons on the
        // multiples of 3 and 100 texts on the even numbers; of the images, only those with a
        // button are ray cast targets.
        RectTransform rect = Rect(canvas, "Widget" + i, new Vector2(i % 20 / 20f, i / 20 / 10f), Vector2.Zero, new Vector2(50f, 30f));
        rect.GameObject.AddComponent<Image>().RaycastTarget = i % 3 == 0;
        if (i % 3 == 0) rect.GameObject.AddComponent<Button>();
        if (i % 2 == 0) rect.GameObject.AddComponent<Text>().Value = "Label " + i;
    }

    private static Joystick AddStick(GameObject hud)
    {
        RectTransform area = Rect(hud, "JoyStick", Vector2.Zero, new Vector2(50f, 50f), new Vector2(200f, 200f));
        area.GameObject.AddComponent<Image>();
        Joystick stick = area.GameObject.AddComponent<Joystick>();
        stick.Handle = Rect(area.GameObject, "Handle", new Vector2(0.5f), Vector2.Zero, new Vector2(60f, 60f));
        return stick;
    }

    private static void AddLookArea(GameObject hud)
    {
        RectTransform area = Rect(hud, "TouchArea", new Vector2(1f, 1f), Vector2.Zero, new Vector2(600f, 400f));
        area.GameObject.AddComponent<Image>().Color = Color.Clear;
        area.GameObject.AddComponent<TouchLookArea>();
    }

    private static void AddPager(GameObject hud)
    {
        RectTransform view = Rect(hud, "Scroll_View", new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(400f, 100f));
        view.GameObject.AddComponent<Image>();
        ScrollRect scroll = view.GameObject.AddComponent<ScrollRect>();
        RectTransform content = Rect(view.GameObject, "Scroll_Rect", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 100f));
        // The content starts 0 wide and is fitted to its children: 40 pages of 400 units need at
        // least 16,000, against a 400-unit view, which gives the area something to scroll.
        content.GameObject.AddComponent<HorizontalLayoutGroup>().FitWidthToChildren = true;
        for (int i = 0; i < 40; i++) Rect(content.GameObject, "Page" + i, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 100f)).GameObject.AddComponent<Image>();
        scroll.Content = content;
    }
}
