using Engine.Animation;
using Engine.Objects;
using Game.Interface;
using Game.Npc;

namespace Game.Interaction;

/// <summary>
/// A window that swings open when the level switches it on: the inset camera grows to show it,
/// the villain's sight reaches 15 metres, the window's own animation plays and its sparkle goes.
/// </summary>
public class OpenWindow : Component
{
    public const string SecondaryCameraTag = "SecondaryCamera";
    public const string AlertTag = "alert";
    public const float AlertDistance = 15f;
    public const float DoneSeconds = 1.5f;

    public GameObject? Cover;
    public GameObject? light;
    public GameObject? Target;
    public GameObject? particle;

    protected override void OnEnable()
    {
        GameObject? inset = World.FindWithTag(SecondaryCameraTag);
        if (inset != null && inset.GetComponent<SecondaryCam>() is { } cam) cam.resize();
        else World.Log.Warning($"OpenWindow on '{Name}': no inset camera (tag \"{SecondaryCameraTag}\"); it is not resized.");
        GameObject? alertObject = World.FindWithTag(AlertTag);
        if (alertObject != null && alertObject.GetComponent<AlertComponent>() is { } alert) alert.distance = AlertDistance;
        else World.Log.Warning($"OpenWindow on '{Name}': no alert component (tag \"{AlertTag}\"); the villain's sight is unchanged.");
        Animator? animator = GetComponent<Animator>();
        if (animator != null) animator.Enabled = true;
        if (particle != null) particle.SetActive(false);
        Invoke(nameof(Done), DoneSeconds);
    }

    // The end of the opening; the window has nothing more to do then.
    public void Done()
    {
    }
}
