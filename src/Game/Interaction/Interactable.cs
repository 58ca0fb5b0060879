using System.Collections;
using System.Numerics;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;
using Game.Interface;
using Game.Npc;
using Game.Player;

namespace Game.Interaction;

/// <summary>
/// Base of the world objects the player uses by walking up to them and pressing the HUD's one
/// interaction button: on arrival it checks that nothing stands between object and player and
/// takes the button; on the press it runs the steps every finished interaction shares, in a fixed
/// order; on leaving it gives the button up. Subclasses add their effect by overriding the
/// arrival, <see cref="onInteraction"/>, <see cref="CollectObject"/> or the departure.
/// </summary>
public class Interactable : Component
{
    /// <summary>How far the arrival's line-of-sight ray reaches.</summary>
    public const float RayLength = 50f;

    public int hintIndexAfterAction = -1;
    public int enemyEncounterResetValue;
    public float waitTimeForLevelComplete = 2f;
    public float targetEnableTime;
    /// <summary>Seconds from placing a tool until a placer switches <see cref="mObject"/> on; the base does not read it.</summary>
    public float mObjectTime;
    public bool isTutorial;
    public bool preciseInteraction = true;
    public bool shouldUpdateHint = true;
    public bool showLevelComplete;
    public bool shouldSendLog;
    public bool shouldResetEnemyEncounterTimer;
    public bool shouldStopEnemyEncounterCode;
    public string logEvent = "";
    public GameObject? interactionBtn;
    public GameObject? playerCam;
    public GameObject? mObject;
    public GameObject? player;
    public GameObject? relatedParticle;
    public GameObject? targetParticle;
    public Collider? objCol;
    public HUD? hud;
    public Inventory? myInventory;
    public PlayerController? playerController;
    public Ray ray;
    public RaycastHit hit;
    public HintManager? hintManager;
    public SoundManager? soundManager;

    private Action? _listener;

    /// <summary>The press handler as one delegate, so the button can drop exactly this object's listener.</summary>
    protected Action Listener => _listener ??= onInteraction;

    protected override void Start()
    {
        playerController = World.FindObjectOfType<PlayerController>();
        myInventory = World.FindObjectOfType<Inventory>();
        GameObject? hudObject = World.FindWithTag(Constants.Tags.hud);
        hud = hudObject != null ? hudObject.GetComponent<HUD>() : null;
        hintManager = World.FindObjectOfType<HintManager>();
        soundManager = World.FindObjectOfType<SoundManager>();
        player = World.FindWithTag(Constants.Tags.playerCam);
        if (hud == null) Missing("the HUD (tag \"HUD\")");
        if (player == null) Missing("the player's camera (tag \"PlayerCam\")");
    }

    protected override void OnTriggerEnter(Collider other) => Arrive(other);

    /// <summary>The arrival: true when the player's camera came in and was offered the button.</summary>
    protected bool Arrive(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam)) return false;
        if (preciseInteraction && !SeesPlayer()) return false;
        playerCam = other.GameObject;
        TakeButton();
        if (isTutorial && player != null) Look.TurnToward(World, player.Transform, Transform.Position, 1f);
        return true;
    }

    /// <summary>The interaction: the button's listener.</summary>
    public virtual void onInteraction()
    {
        if (hintManager == null) hintManager = World.FindObjectOfType<HintManager>();
        if (interactionBtn != null) interactionBtn.SetActive(false);
        if (objCol != null) objCol.Enabled = false;
        SendLog();
        ResetOrStopEncounter();
        if (relatedParticle != null) relatedParticle.SetActive(false);
        if (targetParticle != null) Invoke(nameof(EnableTarget), targetEnableTime);
        if (shouldUpdateHint) UpdateInstruction();
        if (showLevelComplete) ScheduleLevelWin();
        if (mObject != null)
        {
            StartCoroutine(CollectObject(mObject));
            PlaySound(SoundType.CARD_COLLECTION);
        }
        SetHintIndex();
    }

    /// <summary>The collected object rises half a metre, flies halfway to the camera and vanishes 1.5 s after it started.</summary>
    public virtual IEnumerator CollectObject(GameObject o)
    {
        Vector3 s = o.Transform.Position;
        Vector3 target = s;
        if (playerCam != null)
        {
            Vector3 toCamera = playerCam.Transform.Position - s;
            float distance = toCamera.Length();
            if (distance > 0.00001f) target = s + distance / 2f * (toCamera / distance);
        }
        else
        {
            Missing("the player's camera that arrived (the object only rises)");
        }
        World.Tweens.MoveY(o.Transform, s.Y + 0.5f, 0.5f);
        yield return new WaitForSeconds(0.5f);
        World.Tweens.Move(o.Transform, target, 0.5f);
        yield return new WaitForSeconds(1f);
        o.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam) || interactionBtn == null) return;
        interactionBtn.SetActive(false);
        Button? button = interactionBtn.GetComponent<Button>();
        if (button != null) button.OnClick.RemoveListener(Listener);
    }

    public void EnableTarget()
    {
        if (targetParticle != null) targetParticle.SetActive(true);
    }

    /// <summary>
    /// Whether the first solid collider on the ray from this object toward the player's ray point
    /// is the player's body; a wall or a prop in between, or a player beyond reach, blocks it.
    /// </summary>
    protected bool SeesPlayer()
    {
        GameObject? point = playerController != null ? playerController.pointForMyRaycast : null;
        if (point == null)
        {
            Missing("the player controller's ray point");
            return false;
        }
        Vector3 origin = Transform.Position;
        ray = new Ray(origin, point.Transform.Position - origin);
        return World.Physics.Raycast(origin, point.Transform.Position - origin, out hit, RayLength)
            && hit.Collider.CompareTag(Constants.Tags.player);
    }

    /// <summary>Shows the shared button and makes this object the only run-time listener of its click.</summary>
    protected void TakeButton()
    {
        if (interactionBtn == null)
        {
            Missing(nameof(interactionBtn));
            return;
        }
        // A placer staged by the button hides the button's wrapper too; the next arrival needs it back.
        if (interactionBtn.Transform.Parent is { GameObject.ActiveSelf: false } wrapper) wrapper.GameObject.SetActive(true);
        interactionBtn.SetActive(true);
        Button? button = interactionBtn.GetComponent<Button>();
        if (button == null)
        {
            Missing("a button on " + nameof(interactionBtn));
            return;
        }
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(Listener);
    }

    protected void SendLog()
    {
        if (shouldSendLog && !string.IsNullOrEmpty(logEvent)) Constants.LogEvent("Level" + Constants.levelNumber + ":" + logEvent);
    }

    protected void ResetOrStopEncounter()
    {
        if (!shouldResetEnemyEncounterTimer && !shouldStopEnemyEncounterCode) return;
        WayPointMovement? mover = World.FindObjectOfType<WayPointMovement>();
        if (mover == null)
        {
            Missing("a patrol mover for the encounter timer");
            return;
        }
        if (shouldResetEnemyEncounterTimer) mover.SetEnemyEncounterTime(enemyEncounterResetValue);
        if (shouldStopEnemyEncounterCode) mover.StopEncounterCode();
    }

    protected void UpdateInstruction()
    {
        HintManager? hints = hintManager != null ? hintManager : World.FindObjectOfType<HintManager>();
        if (hints != null) hints.UpdateInstruction();
        else Missing("a hint manager");
    }

    protected void SetHintIndex()
    {
        if (hintManager != null) hintManager.hintIndex = hintIndexAfterAction;
        else Missing("a hint manager");
    }

    /// <summary>The win is scheduled on the HUD itself, so it comes even when this object is switched off meanwhile.</summary>
    protected void ScheduleLevelWin()
    {
        if (hud != null) hud.Invoke(nameof(HUD.ShowLevelWin), waitTimeForLevelComplete);
        else Missing("the HUD for the level win");
    }

    protected void PlaySound(SoundType sound)
    {
        if (soundManager == null) soundManager = World.FindObjectOfType<SoundManager>();
        if (soundManager != null) soundManager.PlaySound(sound);
    }

    protected void Missing(string what) => World.Log.Warning($"{GetType().Name} on '{Name}': {what} is missing; that step is skipped.");
}
