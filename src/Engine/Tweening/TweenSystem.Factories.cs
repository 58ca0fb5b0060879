using System.Numerics;
using Engine.Objects;

namespace Engine.Tweening;

// The ways to start a tween. Durations are in seconds of scaled time (see Tween.SetIgnoreTimeScale);
// positions in metres, angles in degrees. Every factory returns a handle for chained settings.
public sealed partial class TweenSystem
{
    /// <summary>Moves to <paramref name="position"/>; axes not in <paramref name="axes"/> keep their start value.</summary>
    public Tween Move(Transform target, Vector3 position, float seconds, Space space = Space.World, Axes axes = Axes.All) =>
        new(this, Transformed(TweenKind.Move, target, position, seconds, space, axes));

    public Tween MoveX(Transform target, float x, float seconds, Space space = Space.World) =>
        Move(target, new Vector3(x, 0f, 0f), seconds, space, Axes.X);

    public Tween MoveY(Transform target, float y, float seconds, Space space = Space.World) =>
        Move(target, new Vector3(0f, y, 0f), seconds, space, Axes.Y);

    public Tween MoveZ(Transform target, float z, float seconds, Space space = Space.World) =>
        Move(target, new Vector3(0f, 0f, z), seconds, space, Axes.Z);

    /// <summary>
    /// Turns to the Euler angles <paramref name="euler"/> (degrees), each driven axis the short
    /// way round from its start value: yaw 350 to 10 turns 20 degrees.
    /// </summary>
    public Tween Rotate(Transform target, Vector3 euler, float seconds, Space space = Space.World, Axes axes = Axes.All) =>
        new(this, Transformed(TweenKind.Rotate, target, euler, seconds, space, axes));

    public Tween RotateX(Transform target, float degrees, float seconds, Space space = Space.World) =>
        Rotate(target, new Vector3(degrees, 0f, 0f), seconds, space, Axes.X);

    public Tween RotateY(Transform target, float degrees, float seconds, Space space = Space.World) =>
        Rotate(target, new Vector3(0f, degrees, 0f), seconds, space, Axes.Y);

    public Tween RotateZ(Transform target, float degrees, float seconds, Space space = Space.World) =>
        Rotate(target, new Vector3(0f, 0f, degrees), seconds, space, Axes.Z);

    /// <summary>Turns to <paramref name="rotation"/> along the shortest arc (spherical interpolation).</summary>
    public Tween Rotate(Transform target, Quaternion rotation, float seconds, Space space = Space.World)
    {
        TweenData t = Create(TweenKind.Rotate, target.GameObject, target, seconds);
        t.Rotation = TweenData.RotationMode.Slerp;
        t.GoalRotation = Quaternion.Normalize(rotation);
        t.Space = space;
        return new Tween(this, t);
    }

    /// <summary>Turns by <paramref name="degrees"/> on top of the start angles; whole turns count (-3600 spins ten times).</summary>
    public Tween RotateBy(Transform target, Vector3 degrees, float seconds, Space space = Space.World)
    {
        TweenData t = Transformed(TweenKind.Rotate, target, degrees, seconds, space, Axes.All);
        t.Rotation = TweenData.RotationMode.By;
        return new Tween(this, t);
    }

    /// <summary>Scales (local scale) to <paramref name="scale"/>.</summary>
    public Tween Scale(Transform target, Vector3 scale, float seconds, Axes axes = Axes.All) =>
        new(this, Transformed(TweenKind.Scale, target, scale, seconds, Space.Self, axes));

    /// <summary>
    /// Jitters the position by up to <paramref name="strength"/> metres per axis, fading to
    /// nothing, and ends exactly where it started. Local space by default, so a shaken camera
    /// keeps following its rig.
    /// </summary>
    public Tween ShakePosition(Transform target, Vector3 strength, float seconds, Space space = Space.Self) =>
        new(this, Transformed(TweenKind.ShakePosition, target, strength, seconds, space, Axes.All));

    /// <summary>Jitters the rotation by up to <paramref name="strengthDegrees"/> per axis and ends on the start rotation.</summary>
    public Tween ShakeRotation(Transform target, Vector3 strengthDegrees, float seconds, Space space = Space.Self) =>
        new(this, Transformed(TweenKind.ShakeRotation, target, strengthDegrees, seconds, space, Axes.All));

    /// <summary>Jitters the local scale by up to <paramref name="strength"/> per axis and ends on the start scale.</summary>
    public Tween ShakeScale(Transform target, Vector3 strength, float seconds) =>
        new(this, Transformed(TweenKind.ShakeScale, target, strength, seconds, Space.Self, Axes.All));

    /// <summary>Feeds <paramref name="onUpdate"/> a number going from <paramref name="from"/> to <paramref name="to"/>, once per frame; it stops with <paramref name="owner"/>.</summary>
    public Tween Value(GameObject owner, float from, float to, float seconds, Action<float> onUpdate)
    {
        TweenData t = Valued(owner, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), seconds);
        t.FloatChanged = onUpdate;
        return new Tween(this, t);
    }

    public Tween Value(GameObject owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> onUpdate)
    {
        TweenData t = Valued(owner, new Vector4(from, 0f), new Vector4(to, 0f), seconds);
        t.VectorChanged = onUpdate;
        return new Tween(this, t);
    }

    /// <summary>Four components, for colours as (r, g, b, a).</summary>
    public Tween Value(GameObject owner, Vector4 from, Vector4 to, float seconds, Action<Vector4> onUpdate)
    {
        TweenData t = Valued(owner, from, to, seconds);
        t.Vector4Changed = onUpdate;
        return new Tween(this, t);
    }

    private TweenData Transformed(TweenKind kind, Transform target, Vector3 goal, float seconds, Space space, Axes axes)
    {
        TweenData t = Create(kind, target.GameObject, target, seconds);
        t.Goal = new Vector4(goal, 0f);
        t.Space = space;
        t.Axes = axes;
        return t;
    }

    private TweenData Valued(GameObject owner, Vector4 from, Vector4 to, float seconds)
    {
        TweenData t = Create(TweenKind.Value, owner, null, seconds);
        t.Start = from;
        t.Goal = to;
        return t;
    }
}
