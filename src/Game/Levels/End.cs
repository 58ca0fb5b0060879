using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Levels;

/// <summary>The way out: the player walking in wins the level a moment later, its effects switched off at once.</summary>
public class End : Component
{
    public GameObject? relatedEffects;
    public float levelCompleteTime = 2f;
    public HUD? hud;

    protected override void Start() => hud = LevelHud.Find(World, this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        if (relatedEffects != null) relatedEffects.SetActive(false);
        Invoke(nameof(Show), levelCompleteTime);
    }

    public void Show() => hud?.ShowLevelWin();
}
