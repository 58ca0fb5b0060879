/*
 * Moves a ring of feathers by a closed formula of the time since the component was enabled.
 * OnEnable resets that age and Update advances it; both then call Pose, which sets every feather
 * afresh from the age alone.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Game.Assets.Minigame;

/// <summary>Feathers that fly out from the centre and drift down, starting again each time the burst is shown.</summary>
public sealed class FeatherBurst : Component
{
    public readonly List<Transform> feathers = new();
    public float reach = 1f;
    private float _age;

    protected override void OnEnable()
    {
        _age = 0f;
        Pose();
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        Pose();
    }

    private void Pose()
    {
        // Fast at first, then levelling off at reach: about 45% after 0.1 s and 95% after 0.5 s.
        float spread = reach * (1f - MathF.Exp(-6f * _age));
        for (int i = 0; i < feathers.Count; i++)
        {
            float angle = i * (MathF.Tau / feathers.Count) + 0.4f;
            var offset = new Vector3(MathF.Cos(angle) * spread, MathF.Sin(angle) * spread - 0.6f * _age * _age, 0f);
            feathers[i].LocalPosition = offset;
            feathers[i].LocalEulerAngles = new Vector3(0f, 0f, angle * Mathf.Rad2Deg + 120f * _age);
            // Only the feathers are hidden after 1.2 s, not this object; the Pose call in OnEnable
            // switches them on again.
            feathers[i].GameObject.SetActive(_age < 1.2f);
        }
    }
}
