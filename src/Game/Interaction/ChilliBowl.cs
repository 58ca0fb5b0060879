using System.Collections;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Time;
using Game.Core;
using Game.Interface;
using Game.Npc;

namespace Game.Interaction;

/// <summary>
/// The villain eats the hot chilli: the cup empties and comes back, he cries out and runs off, the
/// game runs at three times speed for the run, and the level is won fifteen game seconds later.
/// It plays once.
/// </summary>
public class ChilliBowl : EnemyInteraction
{
    public const float RunTimeScale = 3f;
    public const float WinDelaySeconds = 15f;

    public GameObject? Cup;
    public bool canInteract = true;
    public AudioSource? dialogue;

    private float _scaleBeforeRun = 1f;
    private bool _running;

    public override void OnInteraction()
    {
        if (!canInteract) return;
        canInteract = false;
        GameObject? inset = World.FindWithTag(BasketWithWater.SecondaryCameraTag);
        SecondaryCam? view = inset != null ? inset.GetComponent<SecondaryCam>() : null;
        if (view != null) view.resize();
        else Warn("the inset camera (tag \"SecondaryCamera\")");
        Collider? own = GetComponent<Collider>();
        if (own != null) own.Enabled = false;
        StartCoroutine(ServeChilliRoutine());
    }

    private IEnumerator ServeChilliRoutine()
    {
        yield return new WaitForSeconds(3f);
        if (Cup != null) Cup.SetActive(false);
        yield return new WaitForSeconds(2f);
        if (Cup != null) Cup.SetActive(true);
        if (dialogue != null) dialogue.Play();
        yield return new WaitForSeconds(4f);
        WayPoint? point = GetComponent<WayPoint>();
        if (point != null)
        {
            point.animationToPlay = EnemyState.Run;
            point.waitTime = 0f;
        }
        // Set, not added to, and remembered, so the win can put the game's speed back.
        _scaleBeforeRun = Time.TimeScale;
        _running = true;
        Time.TimeScale = RunTimeScale;
        GameObject? enemy = World.FindWithTag(Constants.Tags.enemy);
        EnemyAnimationController? animation = enemy != null ? enemy.GetComponent<EnemyAnimationController>() : null;
        if (animation != null) animation.ChnageAnimationState((int)EnemyState.Run);
        Invoke(nameof(WinLevel), WinDelaySeconds);
    }

    /// <summary>The win also ends the fast run, so the result screens and the next level play at normal speed.</summary>
    public override void WinLevel()
    {
        if (_running)
        {
            _running = false;
            Time.TimeScale = _scaleBeforeRun;
        }
        base.WinLevel();
    }
}
