using System.Numerics;
using Engine.Objects;

namespace Game.Interface;

/// <summary>
/// Lifts the end screen's Replay and Home buttons by 30 units when the screen has no Next button,
/// once per activation: it switches its own object off straight after.
/// </summary>
public class DisableNext : Component
{
    public const float Lift = 30f;

    public GameObject? Replay;
    public GameObject? Home;

    protected override void OnEnable()
    {
        Raise(Replay);
        Raise(Home);
        GameObject.SetActive(false);
    }

    private static void Raise(GameObject? button)
    {
        if (button != null) button.Transform.Position += new Vector3(0f, Lift, 0f);
    }
}
