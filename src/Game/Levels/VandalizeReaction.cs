using Engine.Audio;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;

namespace Game.Levels;

/// <summary>
/// The villain finds his things vandalized: the first arrival plays his cry and, a second later,
/// his words, grows the inset view and lets his anger build; in level 2 the player's controls go
/// as he arrives. Every arrival declares the win <see cref="Anim_time"/> seconds later.
/// </summary>
public class VandalizeReaction : EnemyInteraction
{
    public const string SecondaryCameraTag = "SecondaryCamera";
    public const float DialogueSeconds = 1f;
    /// <summary>The level whose ending takes the player's controls as the villain arrives.</summary>
    public const int ControlsTakenLevel = 2;

    public HUD? hud;
    public AudioSource? vandalizeReact;
    public AudioSource? dialogue;
    public bool hasReacted;
    public float Anim_time = 8f;

    protected override void Start() => hud = LevelHud.Find(World, this);

    public override void OnInteraction()
    {
        if (!hasReacted)
        {
            vandalizeReact?.Play();
            Invoke(nameof(PlayDialogue), DialogueSeconds);
            hasReacted = true;
            if (Constants.levelNumber == ControlsTakenLevel) LevelHud.Find(World, this)?.DisablePlayerControls();
            GameObject? inset = World.FindWithTag(SecondaryCameraTag);
            if (inset != null) inset.GetComponent<SecondaryCam>()?.resize();
            AngryAnimation? anger = GetComponent<AngryAnimation>();
            if (anger != null) anger.Enabled = true;
        }
        Invoke(nameof(LevelComplete), Anim_time);
    }

    public void PlayDialogue() => dialogue?.Play();

    public void LevelComplete() => hud?.ShowLevelWin();
}
