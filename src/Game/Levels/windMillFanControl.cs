using Engine.Objects;

namespace Game.Levels;

/// <summary>
/// Winds the windmill up: the fans start still and, while this is enabled, speed up by
/// <see cref="speed"/> a second with no upper limit; disabling it keeps the speed they reached.
/// </summary>
public class windMillFanControl : Component
{
    public float speed = 1f;
    public bool shouldControl;
    public Rotate? fanRotate;

    protected override void Start()
    {
        fanRotate = WindmillFans.Find(this);
        if (fanRotate != null) fanRotate.speed = 0f;
    }

    protected override void OnEnable() => shouldControl = true;

    protected override void Update()
    {
        if (shouldControl && fanRotate != null) fanRotate.speed += Time.DeltaTime * speed;
    }
}
