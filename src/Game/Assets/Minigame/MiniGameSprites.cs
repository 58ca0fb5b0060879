/*
 * Paints a fixed set of sprites pixel by pixel and hands them out by name. The first call to Get
 * runs Build, which collects the result of every drawing method in a dictionary; later calls only
 * look it up. Each drawing method makes a fresh PixelPainter, lays its shapes down back to front,
 * since a later shape covers an earlier one, and ends with ToSprite. Callers share the stored
 * sprites rather than getting their own.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;

namespace Game.Assets.Minigame;

/// <summary>
/// The mini-game's pictures, drawn in code once and shared: the interface's panels, buttons and
/// icons, and the level's chicken, walls, sky, flock, electricity, roller, corn, feathers and bubble.
/// </summary>
public static class MiniGameSprites
{
    /// <summary>
    /// Each constant is the key for Get and also the name given to the sprite and its texture. A
    /// new one needs an Add in Build as well, otherwise Get throws KeyNotFoundException for it.
    /// </summary>
    public const string Panel = "Pogrend/Panel";
    public const string Button = "Pogrend/Button";
    public const string Pause = "Pogrend/Pause";
    public const string SoundOn = "Pogrend/SoundOn";
    public const string SoundOff = "Pogrend/SoundOff";
    public const string Leaderboard = "Pogrend/Leaderboard";
    public const string Achievements = "Pogrend/Achievements";
    public const string Chicken = "Pogrend/Chicken";
    public const string ChickenFlying = "Pogrend/ChickenFlying";
    public const string Gears = "Pogrend/Gears";
    public const string Sky = "Pogrend/Sky";
    public const string Flock = "Pogrend/Flock";
    public const string Electricity = "Pogrend/Electricity";
    public const string Roller = "Pogrend/Roller";
    public const string Corn = "Pogrend/Corn";
    public const string Feather = "Pogrend/Feather";
    public const string Bubble = "Pogrend/Bubble";

    private static readonly Color s_white = Color.White;
    private static readonly Color s_ink = Color.FromBytes(40, 44, 60);
    private static readonly Color s_comb = Color.FromBytes(226, 56, 48);
    private static readonly Color s_beak = Color.FromBytes(250, 176, 40);
    private static readonly Color s_steel = Color.FromBytes(92, 100, 118);
    private static readonly Color s_steelLight = Color.FromBytes(150, 160, 178);
    private static readonly Color s_spark = Color.FromBytes(255, 240, 90);
    private static readonly Color s_glow = Color.FromBytes(150, 230, 255, 120);

    /// <summary>
    /// Lazy runs Build once, even when several threads ask together, and not before the first Get.
    /// If Build throws, Lazy keeps the exception and throws it again on later calls.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Sprite>> s_sprites = new(Build);

    /// <summary>The sprite of this name; every name above exists.</summary>
    public static Sprite Get(string name) => s_sprites.Value[name];

    private static Dictionary<string, Sprite> Build()
    {
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        // Takes the key from the sprite itself, so the two cannot drift apart. A repeated name
        // throws and fails the whole build instead of replacing a picture.
        void Add(Sprite s) => sprites.Add(s.Name, s);
        Add(RoundedCard(Panel, 20f));
        Add(RoundedCard(Button, 24f));
        Add(PauseIcon());
        Add(SpeakerIcon(SoundOn, on: true));
        Add(SpeakerIcon(SoundOff, on: false));
        Add(LeaderboardIcon());
        Add(StarIcon());
        Add(ChickenPicture(Chicken, flying: false));
        Add(ChickenPicture(ChickenFlying, flying: true));
        Add(GearSegment());
        Add(SkyTile());
        Add(FlockPicture());
        Add(ElectricityPicture());
        Add(RollerPicture());
        Add(CornPicture());
        Add(FeatherPicture());
        Add(BubblePicture());
        return sprites;
    }

    // White, so an image's colour tints it; the border keeps the corners round at any size.
    private static Sprite RoundedCard(string name, float radius)
    {
        var p = new PixelPainter(64, 64);
        p.RoundedRect(0f, 0f, 64f, 64f, radius, s_white);
        // The radius doubles as the sliced border: with 20 on a 64-pixel card the corners stay 20
        // pixels and the middle 24 take the stretching. A smaller border would stretch part of the
        // curve.
        return p.ToSprite(name, radius);
    }

    private static Sprite PauseIcon()
    {
        var p = new PixelPainter(64, 64);
        p.RoundedRect(16f, 12f, 27f, 52f, 3f, s_white);
        p.RoundedRect(37f, 12f, 48f, 52f, 3f, s_white);
        return p.ToSprite(Pause);
    }

    private static Sprite SpeakerIcon(string name, bool on)
    {
        var p = new PixelPainter(64, 64);
        // The outline bends inwards at (20, 24) and (20, 40), where box meets cone; the painter's
        // crossing test copes with such hollows, so one polygon is enough.
        p.Polygon(s_white, new Vector2(8, 24), new Vector2(20, 24), new Vector2(34, 10), new Vector2(34, 54), new Vector2(20, 40), new Vector2(8, 40));
        if (on)
        {
            p.Line(42f, 24f, 44f, 32f, 5f, s_white);
            p.Line(44f, 32f, 42f, 40f, 5f, s_white);
            p.Line(50f, 16f, 55f, 32f, 5f, s_white);
            p.Line(55f, 32f, 50f, 48f, 5f, s_white);
        }
        else
        {
            p.Line(41f, 22f, 57f, 42f, 6f, s_white);
            p.Line(41f, 42f, 57f, 22f, 6f, s_white);
        }
        return p.ToSprite(name);
    }

    private static Sprite LeaderboardIcon()
    {
        var p = new PixelPainter(64, 64);
        p.RoundedRect(8f, 8f, 22f, 36f, 2f, s_white);
        p.RoundedRect(25f, 8f, 39f, 52f, 2f, s_white);
        p.RoundedRect(42f, 8f, 56f, 28f, 2f, s_white);
        return p.ToSprite(Leaderboard);
    }

    private static Sprite StarIcon()
    {
        var p = new PixelPainter(64, 64);
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            // Even points lie on the outer circle and odd ones on the inner, 36 degrees apart,
            // starting straight up. Point 0 is (32, 59) and point 1 about (25, 41), so ten points
            // make five spikes.
            float r = i % 2 == 0 ? 28f : 12f;
            points[i] = new Vector2(32f + r * MathF.Cos(angle), 31f + r * MathF.Sin(angle));
        }
        p.Polygon(s_white, points);
        return p.ToSprite(Achievements);
    }

    // Facing right (towards +x): the body is mirrored to face the other wall.
    private static Sprite ChickenPicture(string name, bool flying)
    {
        var p = new PixelPainter(128, 128);
        Color shade = Color.FromBytes(226, 226, 232);
        // Goes down before the body, which then hides its lower part and leaves the rest showing
        // behind the back.
        if (flying) p.Ellipse(44f, 86f, 30f, 14f, shade);
        p.Ellipse(58f, 58f, 40f, 34f, s_white);
        p.Circle(84f, 86f, 22f, s_white);
        p.Circle(78f, 110f, 7f, s_comb);
        p.Circle(88f, 112f, 8f, s_comb);
        p.Circle(97f, 108f, 6f, s_comb);
        p.Polygon(s_beak, new Vector2(102, 92), new Vector2(120, 84), new Vector2(102, 78));
        p.Ellipse(100f, 72f, 5f, 8f, s_comb);
        p.Circle(90f, 90f, 4f, s_ink);
        p.Ellipse(flying ? 40f : 50f, flying ? 70f : 56f, 20f, 12f, shade);
        p.Line(48f, 26f, 44f, 8f, 5f, s_beak);
        p.Line(66f, 26f, 70f, 8f, 5f, s_beak);
        return p.ToSprite(name);
    }

    // One wall segment: a steel strip with two turning gears, the teeth pointing into the shaft.
    private static Sprite GearSegment()
    {
        var p = new PixelPainter(64, 140);
        p.RoundedRect(0f, 0f, 26f, 140f, 4f, s_steel);
        p.Line(26f, 0f, 26f, 140f, 3f, s_ink);
        // The gears sit 70 apart in a segment 140 high, so stacked segments keep the spacing: from
        // 105 to 140 + 35 is again 70.
        foreach (float cy in new[] { 35f, 105f })
        {
            for (int i = 0; i < 10; i++)
            {
                float a = i * MathF.PI / 5f;
                // Teeth start at radius 18, under the disc of 21 painted afterwards, so their
                // roots leave no gap. With the round end they reach 28 + 4 = 32, which is x = 58
                // in a picture 64 wide; on the wall side, whatever falls left of x = 0 is dropped.
                p.Line(26f + 18f * MathF.Cos(a), cy + 18f * MathF.Sin(a), 26f + 28f * MathF.Cos(a), cy + 28f * MathF.Sin(a), 8f, s_steelLight);
            }
            p.Circle(26f, cy, 21f, s_steelLight);
            p.Circle(26f, cy, 7f, s_steel);
        }
        return p.ToSprite(Gears);
    }

    // Lighter at both ends than in the middle, so tiles stacked on one another meet without a seam.
    private static Sprite SkyTile()
    {
        var p = new PixelPainter(180, 320);
        Color edge = Color.FromBytes(140, 206, 244), middle = Color.FromBytes(104, 180, 234);
        p.VerticalGradient(edge, middle, edge);
        Color cloud = Color.FromBytes(255, 255, 255, 170);
        // The clouds stay between y = 69 and y = 278, because one cut by the top or bottom edge
        // would break off where tiles meet.
        foreach ((float x, float y) in new[] { (40f, 80f), (130f, 170f), (60f, 260f) })
        {
            p.Ellipse(x, y, 30f, 11f, cloud);
            p.Ellipse(x + 18f, y + 8f, 18f, 10f, cloud);
            p.Ellipse(x - 16f, y + 4f, 14f, 8f, cloud);
        }
        return p.ToSprite(Sky);
    }

    // Far-off chickens flapping past: pale, so they stay behind the play.
    private static Sprite FlockPicture()
    {
        var p = new PixelPainter(200, 80);
        Color far = Color.FromBytes(232, 242, 250, 200);
        Color comb = Color.FromBytes(236, 150, 150, 200);
        foreach ((float x, float y, float flap) in new[] { (30f, 40f, 1f), (80f, 55f, -1f), (120f, 30f, 1f), (170f, 48f, -1f) })
        {
            p.Ellipse(x, y, 13f, 8f, far);
            p.Circle(x + 11f, y + 7f, 5.5f, far);
            p.Circle(x + 12f, y + 13f, 2.5f, comb);
            p.Polygon(far, new Vector2(x - 4f, y + 2f), new Vector2(x - 16f, y + 2f + 12f * flap), new Vector2(x + 4f, y + 4f));
        }
        return p.ToSprite(Flock);
    }

    // Drawn from the wall (x = 0) into the shaft: a mount, a crackling arc and its glow.
    private static Sprite ElectricityPicture()
    {
        var p = new PixelPainter(128, 64);
        p.Ellipse(66f, 32f, 60f, 26f, s_glow);
        p.Ellipse(66f, 32f, 44f, 14f, s_glow);
        p.RoundedRect(0f, 14f, 18f, 50f, 4f, s_steel);
        p.Circle(118f, 32f, 8f, s_steelLight);
        float[] ys = { 32f, 46f, 20f, 44f, 18f, 40f, 26f, 32f };
        // Eight heights give seven segments, hence the i + 1 bound. They run from the mount's edge
        // at x = 18 to x = 116, inside the end knob, and both ends sit at the middle height of 32.
        for (int i = 0; i + 1 < ys.Length; i++)
        {
            float x0 = 18f + i * 14f, x1 = 18f + (i + 1) * 14f;
            p.Line(x0, ys[i], x1, ys[i + 1], 7f, s_spark);
            p.Line(x0, ys[i], x1, ys[i + 1], 3f, s_white);
        }
        return p.ToSprite(Electricity);
    }

    private static Sprite RollerPicture()
    {
        var p = new PixelPainter(288, 88);
        p.RoundedRect(0f, 0f, 288f, 88f, 40f, Color.FromBytes(200, 50, 40));
        // Stripes lean 20 pixels to the right on the way up, so the loop starts left of the
        // picture: at i = -1 the foot begins at -22 but the top still reaches x = 8. The painter
        // drops whatever falls outside.
        for (int i = -2; i < 16; i++)
        {
            float x = i * 22f;
            p.Polygon(Color.FromBytes(250, 220, 70), new Vector2(x, 4), new Vector2(x + 10, 4), new Vector2(x + 30, 84), new Vector2(x + 20, 84));
        }
        p.Ellipse(144f, 66f, 130f, 8f, new Color(1f, 1f, 1f, 0.25f));
        for (int i = 0; i < 12; i++) p.Polygon(s_steelLight, new Vector2(8 + i * 24, 86), new Vector2(20 + i * 24, 86), new Vector2(14 + i * 24, 88));
        return p.ToSprite(Roller);
    }

    private static Sprite CornPicture()
    {
        var p = new PixelPainter(64, 96);
        Color leaf = Color.FromBytes(90, 170, 70);
        p.Polygon(leaf, new Vector2(32, 4), new Vector2(10, 50), new Vector2(24, 40));
        p.Polygon(leaf, new Vector2(32, 4), new Vector2(54, 50), new Vector2(40, 40));
        p.Ellipse(32f, 54f, 14f, 36f, Color.FromBytes(250, 204, 50));
        for (int row = 0; row < 8; row++)
        {
            // Three columns 7 apart around x = 32 and eight rows from y = 28 to 77 keep the kernel
            // centres within the cob.
            for (int col = -1; col <= 1; col++) p.Circle(32f + col * 7f, 28f + row * 7f, 2.6f, Color.FromBytes(255, 232, 120));
        }
        return p.ToSprite(Corn);
    }

    private static Sprite FeatherPicture()
    {
        var p = new PixelPainter(32, 32);
        p.Ellipse(16f, 16f, 6f, 13f, s_white);
        p.Line(16f, 2f, 16f, 28f, 1.5f, Color.FromBytes(200, 200, 210));
        return p.ToSprite(Feather);
    }

    private static Sprite BubblePicture()
    {
        var p = new PixelPainter(128, 128);
        // Only a quarter opaque, so what lies behind shows through; the ring then strengthens the
        // rim from radius 55.5 to 60.5.
        p.Circle(64f, 64f, 60f, new Color(0.6f, 0.9f, 1f, 0.25f));
        p.Ring(64f, 64f, 58f, 5f, new Color(0.8f, 0.95f, 1f, 0.8f));
        p.Ellipse(44f, 88f, 14f, 8f, new Color(1f, 1f, 1f, 0.7f));
        return p.ToSprite(Bubble);
    }
}
