using System.Numerics;
using Engine.Objects;

namespace Game.Levels;

/// <summary>
/// Spins its object about its own axes by <see cref="rotateAngle"/> degrees a second at speed 1.
/// With <see cref="isRandomizeSpeed"/> the speed wanders: every two seconds it takes a new value
/// from 0 to the speed it started with.
/// </summary>
public class Rotate : Component
{
    public const float RandomizeSeconds = 2f;

    public bool isRandomizeSpeed;
    public Vector3 rotateAngle;
    public float speed;
    public float maxSpeed;

    protected override void Start()
    {
        maxSpeed = speed;
        if (isRandomizeSpeed) Invoke(nameof(RandomizeSpeed), RandomizeSeconds);
    }

    public void RandomizeSpeed()
    {
        speed = World.Random.Range(0f, maxSpeed);
        if (isRandomizeSpeed) Invoke(nameof(RandomizeSpeed), RandomizeSeconds);
    }

    protected override void Update() => Spin();

    protected void Spin() => Transform.Rotate(rotateAngle * (Time.DeltaTime * speed), Space.Self);
}
