using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Pogrend;

/// <summary>The corn power-up: falls down the shaft at 5 metres per second while it is shown.</summary>
public sealed class Corn : Component
{
    private const float FallSpeed = 5f;

    public Vector3 startPosition;

    protected override void Awake() => startPosition = Transform.Position;

    protected override void Update() => Transform.Position -= new Vector3(0f, FallSpeed * Time.DeltaTime, 0f);

    /// <summary>Shows the corn at height <paramref name="y"/>, keeping its x and z.</summary>
    public void PlaceCorn(float y)
    {
        GameObject.SetActive(true);
        Transform.Position = Transform.Position.WithY(y);
    }

    public void HideCorn() => GameObject.SetActive(false);

    public void ResetCornPosition() => Transform.Position = startPosition;
}
