using System.Numerics;

namespace Game.Interface;

/// <summary>Changes its element's local scale between <c>from</c> and <c>to</c>.</summary>
public class TransitionScale : Transition<Vector3>
{
    protected override Vector3 Eased(Vector3 a, Vector3 b, float time, float length, EasingType curve) =>
        TweenEasing.EaseVector3(a, b, time, length, curve);

    protected override void SetValue(Vector3 value) => Transform.LocalScale = value;
}
