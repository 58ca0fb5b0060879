using Engine.Interface;
using Engine.Objects;
using Engine.Runtime;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// A fruit hanging in the tree: once the fruit cut scene allows shooting, a tap on it throws a
/// stone from its <see cref="startPoint"/> at its <see cref="target"/>; the fourth stone of the
/// level wins it a moment later.
/// </summary>
public class Fruits : Component, IPointerDownHandler
{
    public const int ShotsToWin = 4;
    public const float WinSeconds = 1.5f;

    /// <summary>Set by the fruit cut scene; taps do nothing until then.</summary>
    public static bool shouldShoot;
    /// <summary>The stones thrown in this play of the level.</summary>
    public static int shotCount;

    public GameObject? hand;
    public Transform? startPoint;
    public Transform? target;

    static Fruits() => StaticRegistry.Register("Game.Levels.Fruits", ResetShots);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!shouldShoot) return;
        if (hand != null) hand.SetActive(false);
        ThrowStoneToObject? thrower = World.FindObjectOfType<ThrowStoneToObject>();
        if (thrower != null)
        {
            thrower.startPoint = startPoint;
            thrower.targetObj = target;
            thrower.ThrowStone();
        }
        else World.Log.Warning($"{this}: no stone thrower in the scene; the tap throws nothing.");
        shotCount++;
        if (shotCount >= ShotsToWin)
        {
            HUD? hud = World.FindObjectOfType<HUD>();
            if (hud != null) hud.Invoke(nameof(HUD.ShowLevelWin), WinSeconds);
        }
    }

    // The count and the permission belong to one play of the level: leaving the scene (a retry
    // reloads it) clears them, so a replay needs four stones again and waits for its cut scene.
    protected override void OnDestroy() => ResetShots();

    private static void ResetShots()
    {
        shouldShoot = false;
        shotCount = 0;
    }
}
