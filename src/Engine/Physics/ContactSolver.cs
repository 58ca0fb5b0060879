/*
 * Works in place on two spans: each contact names its two bodies by index and carries the masses
 * and impulse totals that the passes share. Prepare must come first, while velocities are still
 * unsolved, because it fills those masses, zeroes the totals and records the approach speed.
 * SolveVelocities then changes the real velocities, and ApplyRestitution follows it because it
 * reads the normal impulses left there. SolvePositions needs only Prepare's results and writes to
 * separate pseudo velocities, so pushing bodies apart adds nothing to their real motion.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Sequential impulses over the step's contacts: non-penetration with speculative approach limits,
/// Coulomb friction, restitution from the approach speed, and split-impulse position correction.
/// The order of bodies and contacts is the order they were gathered in, so a step is deterministic.
/// </summary>
internal static class ContactSolver
{
    public const int VelocityIterations = 10;
    public const int PositionIterations = 4;
    /// <summary>
    /// Overlap up to this depth is left alone, so resting contacts persist instead of flickering
    /// between touching and apart.
    /// </summary>
    private const float Slop = 0.005f;
    private const float CorrectionFactor = 0.4f;
    private const float MaxCorrectionPerStep = 0.2f;
    private const float RestitutionThreshold = 1f;

    public static void Prepare(Span<SolverBody> bodies, Span<SolverContact> contacts)
    {
        for (int i = 0; i < contacts.Length; i++)
        {
            ref SolverContact c = ref contacts[i];
            ref SolverBody a = ref bodies[c.A];
            ref SolverBody b = ref bodies[c.B];
            Tangents(c.Normal, out c.Tangent1, out c.Tangent2);
            c.NormalMass = Mass(a, b, c.RA, c.RB, c.Normal, out c.AngularA, out c.AngularB);
            c.TangentMass1 = Mass(a, b, c.RA, c.RB, c.Tangent1, out c.AngularA1, out c.AngularB1);
            c.TangentMass2 = Mass(a, b, c.RA, c.RB, c.Tangent2, out c.AngularA2, out c.AngularB2);
            // Negative while the surfaces close in. It has to be taken here, since SolveVelocities
            // removes the very speed that the bounce is computed from.
            c.ApproachSpeed = Vector3.Dot(a.VelocityAt(c.RA) - b.VelocityAt(c.RB), c.Normal);
            c.NormalImpulse = c.TangentImpulse1 = c.TangentImpulse2 = c.PseudoImpulse = 0f;
        }
    }

    public static void SolveVelocities(Span<SolverBody> bodies, Span<SolverContact> contacts, float dt)
    {
        for (int iteration = 0; iteration < VelocityIterations; iteration++)
        {
            for (int i = 0; i < contacts.Length; i++)
            {
                ref SolverContact c = ref contacts[i];
                ref SolverBody a = ref bodies[c.A];
                ref SolverBody b = ref bodies[c.B];
                // A contact still apart may close its gap this step, and no more: the body lands exactly on the surface.
                float allowed = c.Separation > 0f ? -c.Separation / dt : 0f;
                float vn = Vector3.Dot(a.VelocityAt(c.RA) - b.VelocityAt(c.RB), c.Normal);
                float lambda = -(vn - allowed) * c.NormalMass;
                float old = c.NormalImpulse;
                // The clamp is on the running total, not on this increment, so a later iteration
                // can take back part of an earlier push while the contact as a whole never pulls.
                c.NormalImpulse = MathF.Max(old + lambda, 0f);
                Apply(ref a, ref b, c.Normal, c.AngularA, c.AngularB, c.NormalImpulse - old);

                // Uses the normal impulse just updated, so the friction bound follows the load
                // from one iteration to the next.
                float limit = c.Friction * c.NormalImpulse;
                Friction(ref a, ref b, ref c, c.Tangent1, c.AngularA1, c.AngularB1, c.TangentMass1, ref c.TangentImpulse1, limit);
                Friction(ref a, ref b, ref c, c.Tangent2, c.AngularA2, c.AngularB2, c.TangentMass2, ref c.TangentImpulse2, limit);
            }
        }
    }

    /// <summary>Bounces the contacts that were hit hard enough and actually pushed, to the restitution times the approach speed.</summary>
    public static void ApplyRestitution(Span<SolverBody> bodies, Span<SolverContact> contacts)
    {
        for (int i = 0; i < contacts.Length; i++)
        {
            ref SolverContact c = ref contacts[i];
            // A contact that received no push never really met its surface, so it must not bounce
            // even if it approached fast.
            if (c.Restitution <= 0f || c.ApproachSpeed > -RestitutionThreshold || c.NormalImpulse <= 0f) continue;
            ref SolverBody a = ref bodies[c.A];
            ref SolverBody b = ref bodies[c.B];
            float vn = Vector3.Dot(a.VelocityAt(c.RA) - b.VelocityAt(c.RB), c.Normal);
            // With an approach speed of -4 and restitution 0.5 the target is +2 along the normal;
            // if the solve left vn at 0, lambda is 2 times the mass.
            float lambda = -(vn + c.Restitution * c.ApproachSpeed) * c.NormalMass;
            float old = c.NormalImpulse;
            c.NormalImpulse = MathF.Max(old + lambda, 0f);
            Apply(ref a, ref b, c.Normal, c.AngularA, c.AngularB, c.NormalImpulse - old);
        }
    }

    public static void SolvePositions(Span<SolverBody> bodies, Span<SolverContact> contacts, float dt)
    {
        for (int iteration = 0; iteration < PositionIterations; iteration++)
        {
            for (int i = 0; i < contacts.Length; i++)
            {
                ref SolverContact c = ref contacts[i];
                float penetration = -c.Separation - Slop;
                if (penetration <= 0f) continue;
                ref SolverBody a = ref bodies[c.A];
                ref SolverBody b = ref bodies[c.B];
                // Dividing by dt turns a distance into a speed: at separation -0.055 the
                // penetration is 0.05, the correction 0.02, and with dt 0.02 the target is 1. The
                // cap takes over from a penetration of 0.5.
                float target = MathF.Min(CorrectionFactor * penetration, MaxCorrectionPerStep) / dt;
                float vn = Vector3.Dot(a.PseudoVelocityAt(c.RA) - b.PseudoVelocityAt(c.RB), c.Normal);
                float lambda = -(vn - target) * c.NormalMass;
                float old = c.PseudoImpulse;
                c.PseudoImpulse = MathF.Max(old + lambda, 0f);
                float delta = c.PseudoImpulse - old;
                a.PseudoVelocity += c.Normal * (delta * a.InverseMass);
                a.PseudoAngularVelocity += c.AngularA * delta;
                b.PseudoVelocity -= c.Normal * (delta * b.InverseMass);
                b.PseudoAngularVelocity -= c.AngularB * delta;
            }
        }
    }

    private static void Friction(ref SolverBody a, ref SolverBody b, ref SolverContact c, Vector3 t, Vector3 angularA, Vector3 angularB,
        float mass, ref float accumulated, float limit)
    {
        float vt = Vector3.Dot(a.VelocityAt(c.RA) - b.VelocityAt(c.RB), t);
        float old = accumulated;
        // Aims for zero sliding speed within the bound in either direction. The limit must not be
        // negative, or Math.Clamp throws.
        accumulated = Math.Clamp(old - vt * mass, -limit, limit);
        Apply(ref a, ref b, t, angularA, angularB, accumulated - old);
    }

    private static void Apply(ref SolverBody a, ref SolverBody b, Vector3 direction, Vector3 angularA, Vector3 angularB, float impulse)
    {
        a.Velocity += direction * (impulse * a.InverseMass);
        a.AngularVelocity += angularA * impulse;
        b.Velocity -= direction * (impulse * b.InverseMass);
        b.AngularVelocity -= angularB * impulse;
    }

    // Effective mass along a direction, with the angular responses cached for applying impulses.
    private static float Mass(in SolverBody a, in SolverBody b, Vector3 ra, Vector3 rb, Vector3 d, out Vector3 angularA, out Vector3 angularB)
    {
        angularA = a.ApplyInverseInertia(Vector3.Cross(ra, d));
        angularB = b.ApplyInverseInertia(Vector3.Cross(rb, d));
        float k = a.InverseMass + b.InverseMass + Vector3.Dot(Vector3.Cross(angularA, ra), d) + Vector3.Dot(Vector3.Cross(angularB, rb), d);
        // Two bodies that nothing can move give k = 0; a zero mass then makes their impulses zero
        // instead of infinite.
        return k > 1e-12f ? 1f / k : 0f;
    }

    // A fixed rule for the friction axes keeps the step deterministic and independent of tiny velocities.
    private static void Tangents(Vector3 n, out Vector3 t1, out Vector3 t2)
    {
        // The threshold is about 1/√3: for a unit normal, either branch normalizes a vector at
        // least that long, never one near zero. A normal of (0, 1, 0) gives t1 = (0, 0, -1) and t2
        // = (-1, 0, 0).
        t1 = MathF.Abs(n.X) > 0.57735f ? Vector3.Normalize(new Vector3(n.Y, -n.X, 0f)) : Vector3.Normalize(new Vector3(0f, n.Z, -n.Y));
        t2 = Vector3.Cross(n, t1);
    }
}
