/*
 * Spreads the prank over time with a coroutine started when the tool is placed. The glue material
 * replaces each weapon's own.
 */
using System.Collections;
using Engine.Objects;
using Engine.Rendering;
using Engine.Time;
using Game.Levels;

namespace Game.Interaction;

/// <summary>The glue prank: the weapon thrower is disarmed, then the weapons are glued one every 0.7 s and the glue pot goes.</summary>
public class GluePlacer : ToolPlacer
{
    public const float GlueStepSeconds = 0.7f;

    public ThrowWeaponToPlayer? throwWeaponToPlayer;
    public GameObject[] weapons = [];
    public Material? glueOnWeapon;

    public override void OnToolPlaced()
    {
        // Disarmed before the shared placing steps and the coroutine, so the flag is already down
        // during the gluing.
        if (throwWeaponToPlayer != null) throwWeaponToPlayer.shouldAttackOnPlayer = false;
        else Missing(nameof(throwWeaponToPlayer));
        base.OnToolPlaced();
        StartCoroutine(ApplyGlueToWeapons());
    }

    private IEnumerator ApplyGlueToWeapons()
    {
        // This wait adds to the one per weapon: three weapons change at about 1.4, 2.1 and 2.8 s,
        // and the pot goes right after the last. A null entry still uses up its 0.7 s.
        yield return new WaitForSeconds(GlueStepSeconds);
        foreach (GameObject weapon in weapons)
        {
            yield return new WaitForSeconds(GlueStepSeconds);
            if (weapon == null) continue;
            MeshRenderer? renderer = weapon.GetComponent<MeshRenderer>();
            if (renderer != null && glueOnWeapon != null) renderer.Material = glueOnWeapon;
            else Missing($"a mesh renderer or the glue material for '{weapon.Name}'");
        }
        if (mObject != null) mObject.SetActive(false);
    }
}
