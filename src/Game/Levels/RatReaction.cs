using Engine.Audio;
using Game.Interaction;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// The villain finds the rat: a moment after he arrives he startles and speaks (once per scene),
/// and every arrival declares the win five seconds after that moment; the HUD keeps the first.
/// </summary>
public class RatReaction : EnemyInteraction
{
    public const float ReactSeconds = 0.8f;
    public const float DialogueSeconds = 1.1f;
    public const float LevelCompleteSeconds = 5f;

    public HUD? hud;
    public AudioSource? vandalizeReact;
    public AudioSource? dialogue;
    public bool hasReacted;

    protected override void Start() => hud = LevelHud.Find(World, this);

    public override void OnInteraction() => Invoke(nameof(React), ReactSeconds);

    public void React()
    {
        if (!hasReacted)
        {
            vandalizeReact?.Play();
            Invoke(nameof(PlayDialogue), DialogueSeconds);
            hasReacted = true;
        }
        Invoke(nameof(LevelComplete), LevelCompleteSeconds);
    }

    public void PlayDialogue() => dialogue?.Play();

    public void LevelComplete() => hud?.ShowLevelWin();
}
