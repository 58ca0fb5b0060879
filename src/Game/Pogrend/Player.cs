using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Assets.Minigame;

namespace Pogrend;

/// <summary>
/// The chicken: clings to a wall, jumps across the shaft in 0.4 s, slides down while it waits,
/// tips over and falls when it dies. It is told of trigger contacts by its box collider.
/// </summary>
public sealed class Player : Component
{
    private const float JumpTime = 0.4f;

    public Transform playerToMirror = null!;

    /// <summary>Triggers "PushLeft", "PushRight", "FlyLeft", "FlyRight".</summary>
    public ChickenAnimator playerAnimator = null!;
    public Transform chickenFaceToScale = null!;
    public GameObject bubble = null!;
    public GameObject forDeath = null!;
    public bool isSliding;
    public bool atRightWall;
    public GameObject? jumpFeathers, deathFeathers;

    private BoxCollider? _box;
    private Rigidbody? _body;

    protected override void Awake()
    {
        bubble.SetActive(false);
        _box = GetComponent<BoxCollider>();
        _body = GetComponent<Rigidbody>();
        if (_box == null) World.Log.Warning($"Player on '{Name}' has no box collider; the chicken touches nothing.");
        if (_body == null) World.Log.Warning($"Player on '{Name}' has no rigid body; the dead chicken does not fall.");
    }

    protected override void Update()
    {
        if (isSliding) Transform.Position -= new Vector3(0f, Time.DeltaTime, 0f);
    }

    /// <summary>Jumps to the other wall, rising 1 + 5 × <paramref name="power"/> metres.</summary>
    public void Jump(float power, Transform rightCorner, Transform leftCorner)
    {
        isSliding = false;
        GameManager.Instance?.SoundLoader.AddFxSound("Jump", false);
        atRightWall = !atRightWall;
        float y0 = Transform.Position.Y;
        float targetX;
        if (atRightWall)
        {
            FaceRight();
            SetTrigger("PushRight");
            targetX = rightCorner.Position.X - 1f;
        }
        else
        {
            FaceLeft();
            SetTrigger("PushLeft");
            targetX = leftCorner.Position.X + 1f;
        }
        GameManager.Instance?.Tween.MoveTo(Transform, targetX, y0 + 1f + 5f * power, 0f, JumpTime, OnPlayerLanded);
        ResetFace();
        ShowJumpFeathers(true);
    }

    /// <summary>The end of the jump's move.</summary>
    public void OnPlayerLanded()
    {
        GameManager.Instance?.SoundLoader.AddFxSound("Land", false);
        ShowJumpFeathers(false);
        LevelManager.Instance?.OnPlayerLanded();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A chicken whose run has ended (crushed by the roller, falling past parked obstacles)
        // touches nothing more: no second death cry, no corn.
        if (LevelManager.Instance is { runEnded: true }) return;
        if (other.GameObject.Name.Contains("Corn", StringComparison.Ordinal))
        {
            LevelManager.Instance?.CornCollected();
            return;
        }
        GameManager.Instance?.SoundLoader.AddFxSound("Death" + World.Random.Range(0, 2), false);
        EnablePlayerCollider(false);
        LevelManager.Instance?.LevelComplete();
    }

    /// <summary>Tips the chicken towards the shaft in 0.2 s, then lets it fall.</summary>
    public void KillPlayer()
    {
        ShowDeathFeathers(true);
        GameManager.Instance?.Tween.RotateBy(forDeath.Transform, 0f, 0f, atRightWall ? 90f : -90f, 0.2f, ReleaseBody);
    }

    public void ResetPlayer()
    {
        atRightWall = false;
        SetPlayerVisible(true);
        FaceLeft();
        SetTrigger("PushLeft");
        ShowDeathFeathers(false);
        ShowJumpFeathers(false);
        FreezeBody();
        EnablePlayerCollider(true);
    }

    /// <summary>Squashes the face while a jump is charged; <paramref name="power"/> is 0 to 1.</summary>
    public void SetJumpPower(float power) => chickenFaceToScale.LocalScale = new Vector3(1f - 0.24f * power, 1f, 1f);

    public void PlayFlyAnimation() => SetTrigger(atRightWall ? "FlyLeft" : "FlyRight");

    public void ShowBubble(bool show) => bubble.SetActive(show);

    public void SetPlayerVisible(bool visible) => GameObject.SetActive(visible);

    public void EnablePlayerCollider(bool enable)
    {
        if (_box != null) _box.Enabled = enable;
    }

    public void ShowJumpFeathers(bool show) => ShowFeathers(GetJumpFeathers(), show);

    public void ShowDeathFeathers(bool show)
    {
        ShowFeathers(GetDeathFeathers(), show);
        if (!show) forDeath.Transform.EulerAngles = Vector3.Zero;
    }

    public void FaceRight() => playerToMirror.LocalScale = Vector3.One;

    public void FaceLeft() => playerToMirror.LocalScale = new Vector3(-1f, 1f, 1f);

    public void ResetFace() => chickenFaceToScale.LocalScale = Vector3.One;

    public void FreezeBody()
    {
        if (_body is not { } body) return;
        // The fall of the last death must not carry into the next one.
        body.Velocity = Vector3.Zero;
        body.IsKinematic = true;
        body.UseGravity = false;
    }

    public void ReleaseBody()
    {
        if (_body is not { } body) return;
        body.IsKinematic = false;
        body.UseGravity = true;
    }

    public GameObject GetJumpFeathers() => jumpFeathers ??= World.Instantiate(MiniGameContent.LoadTemplate("Level/Feathers"));

    public GameObject GetDeathFeathers() => deathFeathers ??= World.Instantiate(MiniGameContent.LoadTemplate("Level/FeathersDeath"));

    private void ShowFeathers(GameObject feathers, bool show)
    {
        feathers.SetActive(show);
        if (show) feathers.Transform.Position = Transform.Position;
    }

    private void SetTrigger(string trigger) => playerAnimator.SetTrigger(trigger);
}
