using System.Collections;
using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Time;
using Game.Core;
using Game.Npc;
using Game.Player;

namespace Game.Interface;

/// <summary>
/// The objective popup: it opens as the level starts, holds the player and the level's content
/// back and types the briefing a character at a time; two seconds after the last character it
/// closes, gives the controls back, restarts the villain's encounter timer and blinks the
/// joystick once to draw the eye to it. The HUD's objective button reopens and closes it.
/// It sits on an object that stays active while the popup itself is hidden.
/// </summary>
public class ShowLevelObjective : Component
{
    public const float TypeSeconds = 0.08f;
    public const float CloseDelay = 2f;
    public const float TapToPlayDelay = 4f;
    public const float TapToPlayReopenDelay = 1f;
    /// <summary>The joystick changes state this many times after the first close.</summary>
    public const int BlinkChanges = 4;

    public Text? ObjText;
    public GameObject? ObjPopUp;
    public GameObject? level;
    public GameObject? tapAnyWheretoPlayBtn;
    public string objectiveText = "";
    public HUD? mhud;
    public float savedHorizontalRotationSpeed;
    public float savedVerticalRotationSpeed;
    public float savedMovementSpeed;
    public PlayerController? playerController;
    public int blinkCount;

    private double _nextStepAt;
    private WaitUntil? _typeWait;

    protected override void OnEnable() => Invoke(nameof(ShowTapToPlay), TapToPlayDelay);

    protected override void Start()
    {
        blinkCount = 0;
        playerController = World.FindObjectOfType<PlayerController>();
        if (playerController == null) World.Log.Warning("ShowLevelObjective: no PlayerController; the player is not held while the briefing shows.");
        if (mhud == null) mhud = World.FindObjectOfType<HUD>();
        SaveAndStopPlayer();
        SetActive(tapAnyWheretoPlayBtn, false);
        SetActive(mhud?.HUDITems, false);
        LevelData? data = World.FindObjectOfType<LevelData>();
        if (data != null)
        {
            level = data.GameObject;
            level.SetActive(false);
        }
        SetActive(mhud?.joyStick, false);
        StartCoroutine(TypeObjective());
        AudioSource? sound = ObjPopUp != null ? ObjPopUp.GetComponent<AudioSource>() : null;
        if (sound != null) sound.Play();
    }

    public void ShowTapToPlay() => SetActive(tapAnyWheretoPlayBtn, true);

    /// <summary>The objective button: reopens a hidden popup, closes a shown one at once.</summary>
    public void ShowObjective()
    {
        if (ObjPopUp == null) return;
        if (!ObjPopUp.ActiveSelf)
        {
            Invoke(nameof(ShowTapToPlay), TapToPlayReopenDelay);
            SetActive(mhud?.HUDITems, false);
            SetActive(mhud?.joyStick, false);
            SaveAndStopPlayer();
            ObjPopUp.SetActive(true);
            return;
        }
        CancelInvoke();
        StopAllCoroutines();
        if (ObjText != null) ObjText.Value = objectiveText;
        ObjPopUp.SetActive(false);
        if (LevelIsOver()) return;
        ResetPlayerSpeedRotation();
        ShowHudItems();
        RestartEncounterTimer();
        SetActive(level, true);
        if (blinkCount == 0) StartCoroutine(BlinkJoystick());
    }

    /// <summary>Delayed call two seconds after the typing ends.</summary>
    public void CloseObjective()
    {
        if (LevelIsOver())
        {
            SetActive(ObjPopUp, false);
            return;
        }
        SetActive(level, true);
        ShowHudItems();
        ResetPlayerSpeedRotation();
        SetActive(ObjPopUp, false);
        RestartEncounterTimer();
        if (blinkCount == 0) StartCoroutine(BlinkJoystick());
    }

    public void ResetPlayerSpeedRotation()
    {
        if (playerController == null) return;
        if (playerController.myController3D != null) playerController.myController3D.movementSpeed = savedMovementSpeed;
        if (playerController.myCameraFollowExample != null)
        {
            playerController.myCameraFollowExample.horizontalRotationSpeed = savedHorizontalRotationSpeed;
            playerController.myCameraFollowExample.verticalRotationSpeed = savedVerticalRotationSpeed;
        }
    }

    /// <summary>
    /// Character k of the briefing appears at 0.08 × (k + 1) seconds of game time after the
    /// typing starts. Each step waits for its own moment rather than for 0.08 second after the
    /// previous one, so frames that do not divide 0.08 do not add up to a late briefing.
    /// </summary>
    private IEnumerator TypeObjective()
    {
        // Taken before the first wait, so closing the popup at once still leaves the whole briefing to reopen.
        objectiveText = Briefing(LevelSpawner.currentLevel);
        if (ObjText != null) ObjText.Value = "";
        double start = Time.FrameTime;
        _nextStepAt = start + TypeSeconds;
        _typeWait ??= new WaitUntil(() => Time.FrameTime + Engine.Time.Clock.Tolerance >= _nextStepAt);
        yield return _typeWait;
        for (int k = 0; k < objectiveText.Length; k++)
        {
            if (ObjText != null) ObjText.Value = objectiveText.Substring(0, k + 1);
            _nextStepAt = start + TypeSeconds * (k + 2);
            yield return _typeWait;
        }
        Invoke(nameof(CloseObjective), CloseDelay);
    }

    private IEnumerator BlinkJoystick()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            if (blinkCount >= BlinkChanges) yield break;
            GameObject? stick = mhud?.joyStick;
            if (stick != null) stick.SetActive(!stick.ActiveInHierarchy);
            blinkCount++;
        }
    }

    /// <summary>The briefing of a level, or the empty string for a level outside the table.</summary>
    public static string Briefing(int level) =>
        level >= 1 && level <= LevelDescriptions.descriptions.Length ? LevelDescriptions.descriptions[level - 1] : "";

    // A catch or a win while the briefing was up took the controls; closing it must not hand
    // them back under the revive offer or the result screen.
    private bool LevelIsOver() => mhud != null && mhud.Outcome != HudOutcome.Playing;

    private void SaveAndStopPlayer()
    {
        if (playerController == null) return;
        if (playerController.myController3D != null) savedMovementSpeed = playerController.myController3D.movementSpeed;
        if (playerController.myCameraFollowExample != null)
        {
            savedHorizontalRotationSpeed = playerController.myCameraFollowExample.horizontalRotationSpeed;
            savedVerticalRotationSpeed = playerController.myCameraFollowExample.verticalRotationSpeed;
        }
        playerController.StopMovementAndRotation();
    }

    private void ShowHudItems()
    {
        HUD? first = World.FindObjectOfType<HUD>();
        SetActive(first?.ShowObjectivebtn, true);
        SetActive(mhud?.HUDITems, true);
        SetActive(mhud?.joyStick, true);
    }

    private void RestartEncounterTimer()
    {
        GameObject? enemy = World.FindWithTag(Constants.Tags.enemy);
        WayPointMovement? mover = enemy != null ? enemy.GetComponent<WayPointMovement>() : null;
        if (mover != null) mover.SetEnemyEncounterTime(Constants.enemyEncounterTime);
    }

    private static void SetActive(GameObject? o, bool active)
    {
        if (o != null) o.SetActive(active);
    }
}
