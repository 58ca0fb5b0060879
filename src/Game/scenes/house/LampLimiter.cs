using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Scenes.House;

/// <summary>
/// Keeps only the house's lamps nearest the main camera lit, at most <see cref="MaximumLit"/>,
/// choosing as the host does (distance less range, so a wide lamp a little further off still
/// counts). A software renderer shades every pixel once per light it is given, and a far lamp
/// adds nothing one can see, so fewer lights buy frame time without changing the picture near
/// the player. It owns the enabled flag of the lamps it tracks; game code switches a lamp by
/// its object, which this leaves alone. Runs after the frame's movement, in LateUpdate.
/// </summary>
public sealed class LampLimiter : Component
{
    private readonly List<Light> _lamps = new();
    private int[] _order = [];
    private float[] _scores = [];

    /// <summary>How many tracked lamps may be lit at once.</summary>
    public int MaximumLit { get; set; } = 4;

    /// <summary>Starts tracking <paramref name="lamp"/>; lamps are chosen among in the order they were added when scores tie.</summary>
    public void Track(Light lamp)
    {
        _lamps.Add(lamp);
        _order = new int[_lamps.Count];
        _scores = new float[_lamps.Count];
    }

    public int TrackedCount => _lamps.Count;

    protected override void LateUpdate()
    {
        Camera? camera = World.Rendering.MainCamera;
        if (camera is null) return;
        Vector3 eye = camera.Transform.Position;
        int candidates = 0;
        for (int i = 0; i < _lamps.Count; i++)
        {
            Light lamp = _lamps[i];
            if (lamp.IsDestroyed || !lamp.GameObject.ActiveInHierarchy) continue;
            float score = Vector3.Distance(lamp.Transform.Position, eye) - lamp.Range;
            // Insertion into the sorted prefix: a few dozen lamps, no allocation.
            int slot = candidates++;
            while (slot > 0 && _scores[slot - 1] > score)
            {
                _scores[slot] = _scores[slot - 1];
                _order[slot] = _order[slot - 1];
                slot--;
            }
            _scores[slot] = score;
            _order[slot] = i;
        }
        for (int k = 0; k < candidates; k++)
        {
            Light lamp = _lamps[_order[k]];
            bool lit = k < MaximumLit;
            if (lamp.Enabled != lit) lamp.Enabled = lit;
        }
    }
}
