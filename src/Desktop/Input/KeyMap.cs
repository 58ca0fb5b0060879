/*
 * Pairs engine keys with Raylib's, built once for the whole process. InputMapper walks Pairs at
 * every poll, while ToRaylib looks up a single key through an array indexed by the engine key's
 * number.
 */
using Engine.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>Raylib's keys for the engine's.</summary>
internal static class KeyMap
{
    public static readonly (Key Engine, KeyboardKey Raylib)[] Pairs = Build();

    /// <summary>
    /// Must stay below Pairs: static fields are initialized in the order written, and Index reads
    /// Pairs.
    /// </summary>
    private static readonly KeyboardKey[] s_byEngineKey = Index();

    /// <summary>Raylib's key for an engine key; <see cref="KeyboardKey.Null"/> for none.</summary>
    public static KeyboardKey ToRaylib(Key key) => (uint)key < (uint)s_byEngineKey.Length ? s_byEngineKey[(int)key] : KeyboardKey.Null;

    private static KeyboardKey[] Index()
    {
        // Slots without a pair keep 0, which is KeyboardKey.Null. The length is the count of
        // engine keys, so the value of each paired key must be below that count.
        var index = new KeyboardKey[Enum.GetValues<Key>().Length];
        foreach ((Key engine, KeyboardKey raylib) in Pairs) index[(int)engine] = raylib;
        return index;
    }

    private static (Key, KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, KeyboardKey)>();
        // Relies on both enums numbering the letters in sequence; the digits and function keys
        // below do the same.
        for (int i = 0; i < 26; i++) pairs.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) pairs.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) pairs.Add((Key.F1 + i, KeyboardKey.F1 + i));
        pairs.AddRange(new[]
        {
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Delete, KeyboardKey.Delete),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.UpArrow, KeyboardKey.Up), (Key.DownArrow, KeyboardKey.Down),
            (Key.LeftArrow, KeyboardKey.Left), (Key.RightArrow, KeyboardKey.Right),
        });
        return pairs.ToArray();
    }
}
