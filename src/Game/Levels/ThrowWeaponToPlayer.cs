using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// The hidden room's weapons come alive when this is enabled. Glued by the glue prank, they stay
/// on the wall and the level is won two seconds later; otherwise the player's view turns to them
/// and two seconds later they are hurled at the player: the hit shows a second later and the level is lost.
/// </summary>
public class ThrowWeaponToPlayer : Component
{
    public const string TargetName = BaseballBatToolPlacer.FloatingTargetName;
    public const float WinSeconds = 2f;
    public const float TurnSeconds = 0.5f;
    public const float ThrowSeconds = 2f;
    public const float HitOverlaySeconds = 1f;
    public const float FailDelaySeconds = 3f;

    public float forceMagnitude = -20f;
    public float radius = 20f;
    public bool shouldAttackOnPlayer = true;
    public GameObject[] weapons = [];
    public Transform? pointToThrow;

    protected override void OnEnable()
    {
        pointToThrow = World.Find(TargetName)?.Transform;
        if (!shouldAttackOnPlayer)
        {
            HUD? hud = World.FindObjectOfType<HUD>();
            if (hud != null) hud.Invoke(nameof(HUD.ShowLevelWin), WinSeconds);
            else World.Log.Warning($"{this}: no HUD in the scene; the glued weapons cannot win the level.");
            return;
        }
        GameObject? view = World.FindWithTag(Constants.Tags.playerCam);
        GameObject? first = weapons.Length > 0 ? weapons[0] : null;
        if (view != null && first != null) Look.TurnToward(World, view.Transform, first.Transform.Position, TurnSeconds);
        Invoke(nameof(ThrowWeapons), ThrowSeconds);
    }

    public void ThrowWeapons()
    {
        if (pointToThrow == null) World.Log.Warning($"{this}: no point to throw at (an object named \"{TargetName}\"); the weapons only fall loose.");
        foreach (GameObject weapon in weapons)
        {
            if (weapon == null) continue;
            weapon.Transform.SetParent(null);
            Collider? collider = weapon.GetComponent<Collider>();
            if (collider != null)
            {
                collider.Enabled = true;
                collider.IsTrigger = false;
            }
            Rigidbody? body = weapon.GetComponent<Rigidbody>();
            if (body == null)
            {
                World.Log.Warning($"{this}: the weapon '{weapon.Name}' has no rigid body; it is not thrown.");
                continue;
            }
            body.IsKinematic = false;
            if (pointToThrow != null) body.AddExplosionForce(forceMagnitude, pointToThrow.Position, radius);
        }
        World.FindObjectOfType<HUD>()?.Invoke(nameof(HUD.ShowHitOverlay), HitOverlaySeconds);
        LevelHud.Find(World, this)?.LevelFailed(FailDelaySeconds);
    }
}
