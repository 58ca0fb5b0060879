using System.Numerics;
using Engine.Objects;
using Game.Interface;

namespace Game.Interaction;

/// <summary>A basket of water tips onto the villain; the inset view grows to show it, and the level is won ten seconds later.</summary>
public class BasketWithWater : EnemyInteraction
{
    public const string SecondaryCameraTag = "SecondaryCamera";
    public const float WinDelaySeconds = 10f;

    public GameObject? Water;
    public GameObject? barrel;
    public GameObject? particleEffect;
    public GameObject? secondaryCamRig;

    public override void OnInteraction()
    {
        GameObject? inset = World.FindWithTag(SecondaryCameraTag);
        if (inset != null)
        {
            secondaryCamRig = inset.Transform.Parent?.GameObject;
            SecondaryCam? view = inset.GetComponent<SecondaryCam>();
            if (view != null) view.resize();
            if (secondaryCamRig != null)
            {
                Vector3 p = secondaryCamRig.Transform.Position;
                secondaryCamRig.Transform.Position = new Vector3(p.X, 2.82f, 1.97f);
            }
        }
        else
        {
            Warn("the inset camera (tag \"SecondaryCamera\")");
        }
        if (barrel != null)
        {
            // The tip goes to 120 degrees below the quaternion's x component, a value within a degree of -120.
            float angle = barrel.Transform.Rotation.X - 120f;
            World.Tweens.RotateX(barrel.Transform, angle, 0.7f, Space.Self);
        }
        if (particleEffect != null) particleEffect.SetActive(false);
        if (Water != null) Water.SetActive(true);
        Invoke(nameof(ScheduleWin), 0f);
    }

    public void ScheduleWin() => Invoke(nameof(WinLevel), WinDelaySeconds);
}
