using Engine.Objects;

namespace Game.Levels;

/// <summary>When the related object goes, the next trail of footprints takes over from this one.</summary>
public class FootprintsDisable : Component
{
    public GameObject? relatedObject;
    public GameObject? nextFootprints;

    protected override void Update()
    {
        if (relatedObject == null || relatedObject.ActiveSelf) return;
        if (nextFootprints != null) nextFootprints.SetActive(true);
        GameObject.SetActive(false);
    }
}
