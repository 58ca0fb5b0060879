/*
 * Supplies the menu's sprites on demand, along with its fixed colours. Each sprite sits in a Lazy
 * field whose factory runs on the first read of the matching property; later reads return that
 * same instance, so callers share one Sprite. The colours are plain static values, set when the
 * class initialises.
 */
using Engine.Interface;
using Engine.Maths;

namespace Game.Assets;

/// <summary>The menu's drawn pieces: rounded panels and buttons, the lock, the current-level ring, the page dot, the arrows.</summary>
public static class MenuArt
{
    /// <summary>
    /// If a factory throws, Lazy keeps the exception and rethrows it on later reads, so a failed
    /// sprite is not tried again.
    /// </summary>
    private static readonly Lazy<Sprite> s_panel = new(() => SpriteFactory.RoundedRect("Menu/Panel", 96, 96, 18f));
    private static readonly Lazy<Sprite> s_button = new(() => SpriteFactory.RoundedRect("Menu/Button", 64, 64, 14f));
    private static readonly Lazy<Sprite> s_lock = new(() => SpriteFactory.FromIcon("Menu/Lock", Icons.Lock(), 64));
    private static readonly Lazy<Sprite> s_ring = new(() => SpriteFactory.Ring("Menu/CurrentRing", 128, 9f));
    private static readonly Lazy<Sprite> s_dot = new(() => SpriteFactory.Circle("Menu/Dot", 32));
    private static readonly Lazy<Sprite> s_star = new(() => SpriteFactory.FromIcon("Menu/Star", Icons.Star(), 48));
    private static readonly Lazy<Sprite> s_close = new(() => SpriteFactory.FromIcon("Menu/Close", Icons.Close(), 48));
    private static readonly Lazy<Sprite> s_left = new(() => SpriteFactory.Triangle("Menu/Left", 48, ArrowDirection.Left));
    private static readonly Lazy<Sprite> s_right = new(() => SpriteFactory.Triangle("Menu/Right", 48, ArrowDirection.Right));

    public static Sprite Panel => s_panel.Value;
    public static Sprite Button => s_button.Value;
    public static Sprite Lock => s_lock.Value;
    public static Sprite CurrentRing => s_ring.Value;
    public static Sprite Dot => s_dot.Value;
    public static Sprite Star => s_star.Value;
    public static Sprite Close => s_close.Value;
    public static Sprite Left => s_left.Value;
    public static Sprite Right => s_right.Value;

    public static readonly Color Cream = new(0.96f, 0.91f, 0.8f);
    public static readonly Color LockedGrey = new(0.45f, 0.43f, 0.42f);
    public static readonly Color Blood = new(0.62f, 0.1f, 0.1f);
    public static readonly Color Gold = new(1f, 0.78f, 0.22f);
    /// <summary>
    /// The fourth component is alpha: under ordinary blending 0.82 lets about 18% of the background
    /// through, where Ink's 0.96 lets through about 4%.
    /// </summary>
    public static readonly Color Shade = new(0.03f, 0.03f, 0.07f, 0.82f);
    public static readonly Color Ink = new(0.08f, 0.07f, 0.1f, 0.96f);
}
