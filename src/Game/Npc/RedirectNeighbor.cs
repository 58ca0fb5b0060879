using System.Collections;
using Engine.Objects;
using Engine.Time;
using Game.Core;

namespace Game.Npc;

/// <summary>Once switched on, after a delay gives the villain a one-point route from its list, a new one every <see cref="PosChangeTime"/> seconds, once through.</summary>
public class RedirectNeighbor : Component
{
    public WayPoint[] RedirectPositions = [];
    public float PosChangeTime = 15f;
    public float StartRedirectTime;
    /// <summary>The next position to use; never reset, so a second run does nothing.</summary>
    public int redirectIndex;

    protected override void OnEnable() => Invoke(nameof(StartRedirect), StartRedirectTime);

    public void StartRedirect() => StartCoroutine(RedirectInTurn());

    private IEnumerator RedirectInTurn()
    {
        while (redirectIndex < RedirectPositions.Length)
        {
            WayPoint point = RedirectPositions[redirectIndex];
            WayPointMovement? mover = DistractionAids.Mover(World.FindWithTag(Constants.Tags.enemy));
            if (mover != null && point != null)
            {
                mover.RedirectPath(point);
                point.SetTrigger(true);
            }
            yield return new WaitForSeconds(PosChangeTime);
            redirectIndex++;
        }
    }
}
