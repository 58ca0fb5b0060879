using System.Collections;
using Engine.Navigation;
using Engine.Objects;
using Engine.Time;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// The danger needle: from level 3 on it measures, once a second, how far the villain must walk
/// to reach the player and swings the needle with it (100 degrees at 20 m or more, down to -25
/// as he closes in); the alert lights up when he is nearer than half that range, and goes out
/// only once he has been measured farther again.
/// </summary>
public class WitchIndicatorManager : Component
{
    public const float StartDelaySeconds = 1f;
    public const float RetrySeconds = 2f;
    public const float MeasureSeconds = 1f;
    public const float FarAngle = 100f;

    public GameObject? Rotater;
    public GameObject? Enemy;
    public GameObject? player;
    public GameObject? Alert;
    public GameObject? AlertIcon;
    public NavMeshAgent? dummyAgent;
    public PathFinder? mPathFinder;

    public float maxDistance = 20f;
    public float walkableDistance;
    public float closeness;
    public bool alertShown = true;

    private Routine? _loop;

    protected override void OnEnable()
    {
        // One measuring loop at most: a poll still pending from an earlier showing starts it.
        if (Constants.levelNumber > 2 && !IsInvoking(nameof(TryStartIndicator)) && !IsLooping) Invoke(nameof(TryStartIndicator), StartDelaySeconds);
    }

    protected override void OnDisable()
    {
        StopCoroutine(_loop);
        _loop = null;
    }

    private bool IsLooping => _loop is { IsRunning: true };

    /// <summary>Starts the measuring loop when the indicator is showing, or asks again in 2 seconds.</summary>
    public void TryStartIndicator()
    {
        if (IsLooping) return;
        if (GameObject.ActiveInHierarchy) _loop = StartCoroutine(UpdateDistanceIndicator());
        else Invoke(nameof(TryStartIndicator), RetrySeconds);
    }

    private IEnumerator UpdateDistanceIndicator()
    {
        var wait = new WaitForSeconds(MeasureSeconds);
        while (true)
        {
            Measure();
            yield return wait;
        }
    }

    /// <summary>One measurement: the needle and the alert follow the walkable distance.</summary>
    public void Measure()
    {
        float d = 0f;
        // A chaser built or shown after the indicator is picked up by its tag.
        if (Enemy == null) Enemy = World.FindWithTag(Constants.Tags.enemy);
        if (mPathFinder != null)
        {
            // The needle follows whoever is the chaser now; a villain out of the level is not near.
            if (Enemy != null) mPathFinder.origin = Enemy.Transform;
            if (Enemy == null || Enemy.ActiveInHierarchy) d = mPathFinder.getWalkAbleDistance();
        }
        walkableDistance = d;
        if (d > 0f && d < maxDistance)
        {
            closeness = maxDistance - d;
            if (closeness / maxDistance > 0.5f)
            {
                if (!alertShown)
                {
                    Show(AlertIcon, true);
                    Show(Alert, true);
                    alertShown = true;
                }
            }
            else
            {
                alertShown = false;
                Show(Alert, false);
                Show(AlertIcon, false);
            }
            SetNeedle(closeness / maxDistance * -10f * 12.5f + FarAngle);
        }
        else if (d >= maxDistance)
        {
            SetNeedle(FarAngle);
        }
    }

    private void SetNeedle(float degrees)
    {
        if (Rotater != null) Rotater.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, degrees);
    }

    private static void Show(GameObject? o, bool shown)
    {
        if (o != null) o.SetActive(shown);
    }
}
