using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The player reaching this point wins at once; the flash camera follows a second later.</summary>
public class CheckPoint : Component
{
    public const float FlashSeconds = 1f;

    public GameObject? flashCam;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        BoxCollider? box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
        if (flashCam != null) Invoke(nameof(ShowFlashCam), FlashSeconds);
        LevelHud.Win(World, this);
    }

    public void ShowFlashCam()
    {
        if (flashCam != null) flashCam.SetActive(true);
    }
}
