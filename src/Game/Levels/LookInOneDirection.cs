using Engine.Objects;

namespace Game.Levels;

/// <summary>Keeps turned toward <see cref="targetToLook"/> about the vertical axis only, standing upright.</summary>
public class LookInOneDirection : Component
{
    public Transform? targetToLook;

    protected override void Update()
    {
        if (targetToLook != null) FaceUpright(Transform, targetToLook);
    }

    /// <summary>Turns <paramref name="self"/> toward <paramref name="target"/>, then drops all but the turn about the vertical axis.</summary>
    public static void FaceUpright(Transform self, Transform target)
    {
        self.LookAt(target);
        self.EulerAngles = new System.Numerics.Vector3(0f, self.EulerAngles.Y, 0f);
    }
}
