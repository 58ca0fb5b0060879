using System.Numerics;
using Engine.Objects;

namespace Pogrend;

/// <summary>The roller rising from below: fast while far from the chicken, slow when close.</summary>
public sealed class Cylinder : Component
{
    public Transform target = null!;
    public bool isMoving;
    public Vector3 startPosition = new(0f, -7.55f, 0f);
    public int nearSpeed = 2;
    public int farSpeed = 5;
    public int farDistance = 7;

    protected override void Start()
    {
        // Authored for a 9:16 view; stretched to the view's real width.
        ScreenView? view = World.Find("Main Camera")?.GetComponent<ScreenView>();
        if (view is null) return;
        Vector3 scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(view.ScreenWidth * 16f / (view.ScreenHeight * 9f), scale.Y, scale.Z);
    }

    protected override void Update()
    {
        if (!isMoving) return;
        Vector3 roller = Transform.Position, chicken = target.Position;
        float distance = Vector2.Distance(new Vector2(roller.X, roller.Y), new Vector2(chicken.X, chicken.Y));
        float speed = distance > farDistance ? farSpeed : nearSpeed;
        Transform.Position = roller + new Vector3(0f, speed * Time.DeltaTime, 0f);
    }

    /// <summary>True once the roller is higher than the chicken.</summary>
    public bool ReachedTarget() => Transform.Position.Y > target.Position.Y;

    public void ResetRollerPosition() => Transform.Position = startPosition;
}
