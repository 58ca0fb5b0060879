using System.Collections;
using System.Numerics;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Time;

namespace Game.Npc;

/// <summary>
/// A development aid: keeps finding a random walkable point within <see cref="range"/> of its
/// object and marks it with a short blue line. One search runs at a time; a miss draws a fresh
/// point, and a search gives up after a bounded number of misses, so an object off the mesh
/// costs nothing that grows.
/// </summary>
public class RandomPointsOnNavMesh : Component
{
    public const float SampleRadius = 1f;
    public const float RetrySeconds = 0.01f;
    public const float EndSeconds = 0.1f;
    public const int MaxTries = 30;

    public float range = 10f;
    public Vector3 randomPoint;

    private bool _searching;
    private readonly WaitForSeconds _retry = new(RetrySeconds);
    private readonly WaitForSeconds _end = new(EndSeconds);

    protected override void Update()
    {
        if (!_searching)
        {
            _searching = true;
            StartCoroutine(Sample(Transform.Position));
        }
        World.Rendering.DrawLine(randomPoint, randomPoint + Vector3.UnitY, Color.Blue, 1f);
    }

    private IEnumerator Sample(Vector3 centre)
    {
        for (int i = 0; i < MaxTries; i++)
        {
            Vector3 point = centre + InsideUnitSphere() * range;
            if (World.Navigation.SamplePosition(point, out NavMeshHit hit, SampleRadius))
            {
                randomPoint = hit.Position;
                yield return _end;
                _searching = false;
                yield break;
            }
            yield return _retry;
        }
        _searching = false;
    }

    private Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(World.Random.Range(-1f, 1f), World.Random.Range(-1f, 1f), World.Random.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
