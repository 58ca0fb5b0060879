using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Game.Assets.Minigame;

namespace Pogrend;

/// <summary>
/// The rules of a run: builds the level once, restarts runs, counts the warm-up jumps, drives the
/// camera, corn, roller and obstacles, and ends runs. States: attract (behind the title popup),
/// warm-up (four jumps), running, ended.
/// </summary>
public sealed class LevelManager : SingleReference<LevelManager>
{
    private const float ShieldSeconds = 5f;
    private const float ShieldWarningSeconds = 3.5f;

    public int startJumps = 4;
    public float cornHeight = 25f;
    public ScreenView mainCamera = null!;
    public GameObject playerStartPoint = null!;
    public GameObject playerObject = null!;
    public InGameInterface? gameInterface;
    public Player player = null!;
    public Corn corn = null!;
    public Cylinder roller = null!;
    public LevelBuilder levelBuilder = null!;
    public LevelObstacles levelObstacles = null!;
    public int jumpsLeft;
    public bool attractRise, cameraFollow, runActive, runEnded;
    public Transform obstacleMarker = null!;
    public Transform bottomLeft = null!, bottomRight = null!;

    private Engine.Time.Routine? _shield;

    protected override void Start()
    {
        if (World.Find("Main Camera")?.GetComponent<ScreenView>() is not { } camera)
        {
            World.Log.Warning("LevelManager: no \"Main Camera\" with a screen view; the level is not built.");
            Enabled = false;
            return;
        }
        mainCamera = camera;
        BuildLevel();
        CreatePlayer();
        CreateRoller();
        CreateCorn();
        CreateObstacles();
        // Behind the title popup the hidden player rises and the camera climbs with it.
        attractRise = true;
        cameraFollow = true;
    }

    protected override void Update()
    {
        if (attractRise) playerObject.Transform.Position += new Vector3(0f, Time.DeltaTime, 0f);
        if (cameraFollow)
        {
            levelBuilder.FollowPlayer();
            float playerY = playerObject.Transform.Position.Y;
            if (mainCamera.Transform.Position.Y < playerY) mainCamera.Transform.Position = new Vector3(0f, playerY, -10f);
        }
        if (!runActive) return;
        if (obstacleMarker.Position.Y > cornHeight)
        {
            cornHeight *= 2f;
            corn.PlaceCorn(obstacleMarker.Position.Y);
        }
        levelObstacles.UpdateObstacles();
        if (roller.ReachedTarget())
        {
            Sound("Death(cylinder)");
            LevelComplete();
        }
    }

    /// <summary>Jumps towards the wall the chicken is not on; <paramref name="power"/> is 0 to 1.</summary>
    public void JumpPlayer(float power)
    {
        // A dead chicken does not jump: a release after the end would carry it, the camera and the score up.
        if (runEnded) return;
        player.Jump(power, bottomRight, bottomLeft);
    }

    public void SetJumpPower(float power)
    {
        if (runEnded) return;
        player.SetJumpPower(power);
    }

    public void PlayFlyAnimation()
    {
        if (runEnded) return;
        player.PlayFlyAnimation();
    }

    /// <summary>The end of every jump: counts the warm-up down, then lets the chicken slide.</summary>
    public void OnPlayerLanded()
    {
        jumpsLeft--;
        if (jumpsLeft < 0)
        {
            player.isSliding = true;
        }
        else
        {
            if (jumpsLeft == 0) StartRun();
            gameInterface?.SetCounterText(jumpsLeft.ToString(CultureInfo.InvariantCulture));
        }
        // On every landing: the button is given back and the height reached is shown.
        gameInterface?.EnableGameplayButton();
        gameInterface?.UpdateDistance((int)mainCamera.Transform.Position.Y);
    }

    /// <summary>The chicken touched the corn: five seconds in which it touches nothing.</summary>
    public void CornCollected()
    {
        corn.HideCorn();
        Sound("Collect");
        player.ShowBubble(true);
        // The player carries one collider, so the box and "the first collider" are the same.
        player.EnablePlayerCollider(false);
        _shield = StartCoroutine(ShieldRoutine());
    }

    /// <summary>Ends the run, with the chicken's death; a second cause in the same run is ignored.</summary>
    public void LevelComplete()
    {
        if (runEnded) return;
        StopRun();
        runEnded = true;
        gameInterface?.CancelCharge();
        player.KillPlayer();
        Invoke(nameof(OnRoundEnded), 1f);
    }

    /// <summary>Starts a fresh run: from the title popup's Play and the Restart buttons.</summary>
    public void RestartLevel()
    {
        World.Services.RatePrompt.Show();
        StopRun();
        // An end-of-run call still waiting (the game was paused within its second) belongs to the
        // run that ended, and would open the score popup over this one.
        CancelInvoke(nameof(OnRoundEnded));
        // A shield of the run that ended, and its warning, belong to that run too.
        StopShield();
        runEnded = false;
        attractRise = false;
        cameraFollow = false;
        jumpsLeft = startJumps;
        player.ResetPlayer();
        playerObject.Transform.Position = playerStartPoint.Transform.Position;
        corn.ResetCornPosition();
        // Corn left uncollected waits hidden for its next height, not falling through the warm-up.
        corn.HideCorn();
        mainCamera.Transform.Position = new Vector3(0f, 3f, -10f);
        Tween?.MoveTo(mainCamera.Transform, 0f, 0f, -100f, 0.4f, EnableCameraFollow);
        roller.ResetRollerPosition();
        levelBuilder.ResetBG();
        levelObstacles.ResetObstacles();
        gameInterface = GameManager.Instance?.AssetsLoader.GetCurrentInterface()?.GetComponent<InGameInterface>();
        if (gameInterface == null) World.Log.Warning("LevelManager: the current screen has no in-game interface; the run shows no counter or height.");
        else gameInterface.ResetInterface();
    }

    private void StopRun()
    {
        Tween?.StopAllTweens();
        player.isSliding = false;
        roller.isMoving = false;
        runActive = false;
    }

    private void StartRun()
    {
        roller.isMoving = true;
        levelObstacles.AddObstacles();
        player.isSliding = true;
        gameInterface?.ShowCounter(false);
        runActive = true;
    }

    private void OnRoundEnded() => gameInterface?.LevelComplete();

    private void EnableCameraFollow() => cameraFollow = true;

    private IEnumerator ShieldRoutine()
    {
        Invoke(nameof(WarnShieldEnding), ShieldWarningSeconds);
        float remaining = ShieldSeconds;
        while (remaining > 0f)
        {
            yield return null;
            remaining -= Time.DeltaTime;
        }
        EndShield();
    }

    private void WarnShieldEnding()
    {
        Sound("CollectableAlert");
        player.ShowBubble(false);
    }

    private void EndShield() => player.EnablePlayerCollider(true);

    private void StopShield()
    {
        StopCoroutine(_shield);
        _shield = null;
        CancelInvoke(nameof(WarnShieldEnding));
        player.ShowBubble(false);
    }

    private void BuildLevel()
    {
        levelBuilder = GameObject.AddComponent<LevelBuilder>();
        levelBuilder.ConstructLevel(mainCamera);
        bottomLeft = levelBuilder.GetBottomLeftPoz();
        bottomRight = levelBuilder.GetBottomRightPoz();
    }

    private void CreatePlayer()
    {
        playerStartPoint = World.CreateObject("PlayerStartPoz");
        playerStartPoint.Transform.SetParent(bottomLeft, true);
        playerStartPoint.Transform.LocalPosition = new Vector3(1f, 1.56f, 0f);
        playerObject = World.Instantiate(MiniGameContent.LoadTemplate("Level/Player"));
        player = playerObject.GetComponent<Player>() ?? throw new InvalidOperationException("The \"Level/Player\" template has no Player component.");
        playerObject.SetActive(false);
    }

    private void CreateRoller()
    {
        GameObject roll = World.Instantiate(MiniGameContent.LoadTemplate("Level/Roll"));
        roller = roll.AddComponent<Cylinder>();
        roller.isMoving = false;
        roller.target = playerObject.Transform;
        roller.ResetRollerPosition();
    }

    private void CreateCorn() =>
        corn = World.Instantiate(MiniGameContent.LoadTemplate("Level/Corn")).GetComponent<Corn>() ?? throw new InvalidOperationException("The \"Level/Corn\" template has no Corn component.");

    private void CreateObstacles()
    {
        levelObstacles = GameObject.AddComponent<LevelObstacles>();
        levelObstacles.LoadObstacles(bottomLeft, bottomRight, mainCamera);
        obstacleMarker = levelObstacles.GetYPozObstacle();
    }

    private static TweenManager? Tween => GameManager.Instance?.Tween;

    private static void Sound(string name) => GameManager.Instance?.SoundLoader.AddFxSound(name, false);
}
