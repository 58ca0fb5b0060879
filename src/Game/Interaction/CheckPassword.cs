using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;
using Game.Player;

namespace Game.Interaction;

/// <summary>
/// The code panel of the main door's machine. Opening it turns the view to the door and starts the
/// highlighter; confirming compares the typed text with the code exactly. A right code opens the
/// main door and gives the player back his controls; a wrong one shows the message for two
/// seconds and clears the field for another try.
/// </summary>
public class CheckPassword : Component
{
    public const float WrongMessageSeconds = 2f;

    public string Password = "";
    public Text? PasswordText;
    public GameObject? Msg;
    public GameObject? Blocker;
    public GameObject? PassMachine;
    public bool isPasswordCorrect;
    public bool isPanelShown;
    public GameObject? Highlighter;
    public Transform? DoorPoint;

    protected override void OnEnable()
    {
        Constants.LogEvent("Level" + Constants.levelNumber + ":OpenPasswordPanel");
        GameObject? view = World.FindWithTag(Constants.Tags.playerCam);
        GameObject? camera = World.FindWithTag(Tags.MainCamera);
        if (view != null && camera != null && DoorPoint != null)
            World.Tweens.Rotate(view.Transform, Look.AnglesToward(camera.Transform.Position, DoorPoint.Position, view.Transform.EulerAngles), 0.5f);
        StartHighlighter? highlighter = Highlighter != null ? Highlighter.GetComponent<StartHighlighter>() : null;
        if (highlighter != null) highlighter.StartHighlight();
    }

    protected override void OnDisable()
    {
        StartHighlighter? highlighter = Highlighter != null ? Highlighter.GetComponent<StartHighlighter>() : null;
        if (highlighter != null) highlighter.StopHighlight();
    }

    /// <summary>The confirm button.</summary>
    public void PasswordCheck()
    {
        isPasswordCorrect = string.Equals(PasswordText != null ? PasswordText.Value : "", Password, StringComparison.Ordinal);
        ApplyPasswordResult();
    }

    public void ApplyPasswordResult()
    {
        if (isPasswordCorrect) Correct();
        else Wrong();
    }

    /// <summary>The cancel button; refused while the hint tutorial is on screen.</summary>
    public void Cancel()
    {
        HintManager? hints = Tagged<HintManager>(Constants.Tags.hint);
        if (hints != null && hints.TutorialHint != null && hints.TutorialHint.ActiveInHierarchy) return;
        Constants.LogEvent("Level" + Constants.levelNumber + ":ClosePasswordPanel");
        ResetPlayer();
        Collider? machine = PassMachine != null ? PassMachine.GetComponent<Collider>() : null;
        if (machine != null) machine.Enabled = true;
        GameObject.SetActive(false);
    }

    public void HideWrongPasswordMessage()
    {
        if (Msg != null) Msg.SetActive(false);
    }

    private void Correct()
    {
        Constants.LogEvent("Level" + Constants.levelNumber + ":CorrectPasswordEntered");
        if (PassMachine != null && PassMachine.ActiveSelf && PassMachine.Transform.Parent is { GameObject.ActiveSelf: true } && PassMachine.GetComponent<AudioSource>() is { } sound)
        {
            sound.Enabled = true;
            sound.Play();
        }
        OpenDoor? door = Tagged<OpenDoor>(Constants.Tags.mainDoor);
        if (door != null) door.DoorTrigger();
        else World.Log.Warning("CheckPassword: no main door (tag \"MainDoor\") to open.");
        HintManager? hints = Tagged<HintManager>(Constants.Tags.hint);
        if (hints != null) hints.UpdateInstruction();
        if (Blocker != null) Blocker.SetActive(false);
        HUD? hud = Tagged<HUD>(Constants.Tags.hud);
        if (hud != null) hud.EnableJoyStick();
        GameObject.SetActive(false);
        ResetPlayer();
    }

    private void Wrong()
    {
        if (Msg != null) Msg.SetActive(true);
        if (PasswordText != null) PasswordText.Value = "";
        // The field is empty again, so the keys must take digits again: without this a wrong
        // two-digit code would leave the keypad dead until the panel was closed and reopened.
        InputKey.ResetCount();
        Constants.LogEvent("Level" + Constants.levelNumber + ":WrongPasswordEntered");
        Invoke(nameof(HideWrongPasswordMessage), WrongMessageSeconds);
    }

    private void ResetPlayer()
    {
        PlayerController? player = World.FindObjectOfType<PlayerController>();
        if (player != null) player.ResetMovementAndRotationSpeeds();
    }

    private T? Tagged<T>(string tag) where T : class
    {
        GameObject? o = World.FindWithTag(tag);
        return o != null ? o.GetComponent<T>() : null;
    }
}
