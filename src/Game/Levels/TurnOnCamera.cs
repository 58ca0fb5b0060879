using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Core;
using Game.Interface;
using Game.Player;

namespace Game.Levels;

/// <summary>
/// Switches cameras as the villain passes through its volume, optionally taking the controls away or
/// giving them back. The controls come back when such a switch is disabled, but only once the shared
/// count of disables has reached <see cref="disabletry"/>.
/// </summary>
public class TurnOnCamera : Component
{
    // Counted over the whole run, not per scene.
    public static int disableCount = 1;

    static TurnOnCamera() => StaticRegistry.Register(nameof(TurnOnCamera), static () => disableCount = 1);

    public GameObject? CameraToOn;
    public GameObject? CameraToOff;
    public bool IsDisableObjects;
    public bool IsEnableObjects;
    public bool shouldPlayerCamOn;
    public bool DisablePlayerCam = true;
    public int disabletry = 1;

    protected override void OnEnable()
    {
        if (DisablePlayerCam) CutSceneUi.Show(CutSceneUi.PlayerCameraRig(World), false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        if (shouldPlayerCamOn)
        {
            CutSceneUi.Show(CutSceneUi.PlayerCameraRig(World), true);
            World.FindObjectOfType<PlayerController>()?.ResetMovementAndRotationSpeeds();
        }
        CutSceneUi.Show(CameraToOn, true);
        CutSceneUi.Show(CameraToOff, false);
        if (IsDisableObjects) CutSceneUi.TaggedHud(World)?.DisablePlayerControls();
        if (IsEnableObjects) CutSceneUi.TaggedHud(World)?.EnableControls();
    }

    protected override void OnDisable()
    {
        if (!IsDisableObjects) return;
        if (disableCount < disabletry)
        {
            disableCount++;
            return;
        }
        CutSceneUi.TaggedHud(World)?.EnableControls();
    }
}
