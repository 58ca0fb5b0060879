using System.Collections.Concurrent;

namespace Engine.Runtime;

/// <summary>
/// Statics that live across scene loads (cross-scene state, static events, singletons) register
/// a reset here, typically from their static constructor, so a test host can start each test
/// from the values a fresh process would have.
/// </summary>
public static class StaticRegistry
{
    private static readonly ConcurrentDictionary<string, Action> s_resets = new();

    /// <summary>Registers (or replaces) the reset of the statics named <paramref name="owner"/>.</summary>
    public static void Register(string owner, Action reset) => s_resets[owner] = reset;

    /// <summary>Runs every registered reset, in name order.</summary>
    public static void ResetAll()
    {
        foreach (string owner in s_resets.Keys.OrderBy(k => k, StringComparer.Ordinal))
        {
            if (s_resets.TryGetValue(owner, out Action? reset)) reset();
        }
    }
}
