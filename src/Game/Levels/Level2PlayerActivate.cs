using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// Holds the player at the start of a level until the villain has arrived at its volume; the
/// controls come back 3 seconds after his arrival.
/// </summary>
public class Level2PlayerActivate : Component
{
    /// <summary>Seconds from the villain's arrival to the controls' return.</summary>
    public const float ActivateDelay = 3f;

    public GameObject? footsteps;
    public HUD? hud;

    protected override void Start()
    {
        hud = Lesson.Found(this, World.FindObjectOfType<HUD>(), "HUD");
        if (hud == null) return;
        hud.DisablePlayerControls();
        Lesson.SetActive(hud.Hintbar, true);
        NavMeshAgent? agent = hud.scaryChild != null ? hud.scaryChild.GetComponent<NavMeshAgent>() : null;
        if (Lesson.Found(this, agent, "navigation agent on the HUD's villain") != null) agent!.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        Collider? own = GetComponent<Collider>();
        if (own != null) own.Enabled = false;
        Invoke(nameof(ActivatePlayer), ActivateDelay);
    }

    /// <summary>Delayed call: the controls, the footsteps and the next instruction.</summary>
    public void ActivatePlayer()
    {
        Lesson.SetActive(footsteps, true);
        if (hud != null)
        {
            Lesson.SetActive(hud.CNControlCamera, true);
            hud.EnableControls();
        }
        Lesson.UpdateInstruction(Lesson.FirstHints(this));
        GameObject.SetActive(false);
    }
}
