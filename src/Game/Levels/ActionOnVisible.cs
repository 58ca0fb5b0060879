using System.Collections;
using Engine.Objects;
using Engine.Time;

namespace Game.Levels;

/// <summary>
/// Acts each time its object's renderer comes into view of a camera: optionally switches
/// <see cref="target"/> on at the end of that frame, then runs <see cref="PerformAction"/>.
/// </summary>
public class ActionOnVisible : Component
{
    public bool shouldEnableTarget;
    public GameObject? target;

    protected override void OnBecameVisible()
    {
        if (shouldEnableTarget) StartCoroutine(EnableTargetNextFrame());
        PerformAction();
    }

    /// <summary>What the subclass does on coming into view; nothing here.</summary>
    public virtual void PerformAction() { }

    private IEnumerator EnableTargetNextFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        if (target != null) target.SetActive(true);
        else World.Log.Warning($"ActionOnVisible on '{Name}': no target to switch on.");
    }
}
