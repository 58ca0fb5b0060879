using System.Collections;
using Engine.Objects;
using Engine.Time;

namespace Game.Levels;

/// <summary>A highlight hops along the trail of footprints, one every 0.2 seconds, from the first again after the last.</summary>
public class FootprintsBlinking : Component
{
    public const float HopSeconds = 0.2f;

    public List<GameObject> footprints = new();
    public GameObject? highlightedFootstep;

    protected override void OnEnable() => StartCoroutine(BlinkFootprints());

    private IEnumerator BlinkFootprints()
    {
        var wait = new WaitForSeconds(HopSeconds);
        int i = 0;
        // A trail without footprints has nowhere to move the highlight to.
        while (GameObject.ActiveSelf && footprints.Count > 0)
        {
            yield return wait;
            if (i >= footprints.Count) i = 0;
            if (highlightedFootstep != null)
            {
                Engine.Objects.Transform step = footprints[i].Transform;
                highlightedFootstep.Transform.SetPositionAndRotation(step.Position, step.Rotation);
            }
            i++;
        }
    }
}
