using System.Numerics;
using Engine.Interface;
using Engine.Objects;

namespace Desktop.Demo;

/// <summary>
/// Walks its object over the floor as the on-screen joystick says (WASD or the arrows on the
/// desktop), faster while the sprint button is held (Shift), and shows the state on a label.
/// </summary>
internal sealed class Walker : Component
{
    private bool _sprinting;

    public Joystick? Stick { get; set; }
    public Text? Label { get; set; }
    public float Speed { get; set; } = 3f;

    public void SprintDown() => SetSprint(true);

    public void SprintUp() => SetSprint(false);

    private void SetSprint(bool on)
    {
        _sprinting = on;
        if (Label is not null) Label.Value = on ? "Sprinting" : "Sprint (Shift)";
    }

    protected override void Update()
    {
        if (Stick is null) return;
        var step = new Vector3(Stick.Horizontal, 0f, Stick.Vertical) * Speed * (_sprinting ? 2.5f : 1f) * Time.DeltaTime;
        Vector3 p = Transform.Position + step;
        Transform.Position = new Vector3(Math.Clamp(p.X, -12f, 12f), p.Y, Math.Clamp(p.Z, -12f, 12f));
        // A debug line marks the visitor from above, the way development builds mark things.
        World.Rendering.DrawLine(Transform.Position + new Vector3(0f, 0.8f, 0f), Transform.Position + new Vector3(0f, 2.3f, 0f), Engine.Maths.Color.Blue);
    }
}
