using System.Numerics;

namespace Game.Levels;

/// <summary>
/// A plate or cup floating in the enchanted room: it spins as a <see cref="Rotate"/> (never at a
/// random speed) and, when <see cref="moveThisObject"/> is set, bobs up and down between
/// <see cref="move_Y_Offset"/> above and below where it started, at <see cref="moveSpeed"/>.
/// </summary>
public class FlyingObject : Rotate
{
    public float moveSpeed;
    public float move_Y_Offset;
    public Vector3 pointA;
    public Vector3 pointB;
    public bool reverseMove;
    public bool moveThisObject;
    public float startTime;
    public float journeyLength;
    public float distanceCovered;
    public float journeyFraction;

    protected override void Start()
    {
        startTime = (float)Time.Time;
        Vector3 p = Transform.Position;
        pointA = p + new Vector3(0f, move_Y_Offset, 0f);
        pointB = p - new Vector3(0f, move_Y_Offset, 0f);
        journeyLength = Vector3.Distance(pointA, pointB);
    }

    protected override void Update()
    {
        Spin();
        // With no offset there is no journey: dividing by its zero length would put the object at NaN.
        if (!moveThisObject || journeyLength <= 0f) return;
        float now = (float)Time.Time;
        distanceCovered = (now - startTime) * moveSpeed;
        journeyFraction = distanceCovered / journeyLength;
        float from = reverseMove ? pointB.Y : pointA.Y;
        float to = reverseMove ? pointA.Y : pointB.Y;
        Vector3 p = Transform.Position;
        // The end is reached by the fraction, not by the height matching the end exactly, which
        // rounding may never give: the bob would then stop at one end for good.
        if (journeyFraction >= 1f)
        {
            Transform.Position = new Vector3(p.X, to, p.Z);
            reverseMove = !reverseMove;
            startTime = now;
            return;
        }
        float t = Math.Clamp(journeyFraction, 0f, 1f);
        Transform.Position = new Vector3(p.X, from + (to - from) * t, p.Z);
    }
}
