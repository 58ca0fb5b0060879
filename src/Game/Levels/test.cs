using Engine.Objects;
using Engine.Physics;

namespace Game.Levels;

#pragma warning disable CS8981 // the scenes know the script by this name
/// <summary>A development script: its body is pushed forwards when it starts.</summary>
public class test : Component
#pragma warning restore CS8981
{
    protected override void Start()
    {
        Rigidbody? body = GetComponent<Rigidbody>();
        if (body != null) body.AddForce(Transform.Forward * 500f);
    }
}
