/*
 * Gives each distinct pair of surface and obstacle sets one index, which callers store instead of
 * the sets. With derives a new index from an existing one, and ToArray returns the conditions in
 * index order.
 */
namespace Engine.Navigation;

/// <summary>Interns the conditions met while baking, so cells with the same floors and obstacles share one.</summary>
internal sealed class ConditionTable
{
    private readonly List<NavCondition> _conditions = new();
    private readonly Dictionary<string, int> _byKey = new();
    private readonly Dictionary<(int Condition, int Source, bool Obstacle), int> _extended = new();

    /// <summary>
    /// Interned first, so the empty condition has index 0.
    /// </summary>
    public ConditionTable() => Empty = Intern(Array.Empty<int>(), Array.Empty<int>());

    public int Empty { get; }

    public NavCondition[] ToArray() => _conditions.ToArray();

    /// <summary>The condition with <paramref name="source"/> added as a floor or an obstacle.</summary>
    public int With(int condition, int source, bool obstacle)
    {
        // Remembers each extension by its inputs, so repeated cells skip building arrays and key
        // strings.
        if (_extended.TryGetValue((condition, source, obstacle), out int known)) return known;
        NavCondition c = _conditions[condition];
        int result = obstacle
            ? Intern(c.Surfaces, Add(c.Obstacles, source))
            : Intern(Add(c.Surfaces, source), c.Obstacles);
        _extended[(condition, source, obstacle)] = result;
        return result;
    }

    private static int[] Add(int[] set, int value)
    {
        if (Array.IndexOf(set, value) >= 0) return set;
        var result = new int[set.Length + 1];
        set.CopyTo(result, 0);
        result[^1] = value;
        // Sorting makes the key independent of the order of adding: surfaces 7 then 3, or 3 then
        // 7, both give "3,7|". The copy above leaves the interned condition's own array unchanged.
        Array.Sort(result);
        return result;
    }

    private int Intern(int[] surfaces, int[] obstacles)
    {
        string key = string.Join(',', surfaces) + "|" + string.Join(',', obstacles);
        if (_byKey.TryGetValue(key, out int index)) return index;
        index = _conditions.Count;
        _conditions.Add(new NavCondition(surfaces, obstacles));
        _byKey[key] = index;
        return index;
    }
}
