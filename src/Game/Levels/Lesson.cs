using Engine.Objects;
using Engine.Runtime;
using Game.Core;
using Game.Interface;
using Game.Player;

namespace Game.Levels;

/// <summary>
/// What the tutorial steps share: their event names, the look-ups of the hint manager and the
/// player's controllers, and a warning naming what a step could not find, so a missing piece
/// skips its own step and the lesson goes on.
/// </summary>
internal static class Lesson
{
    /// <summary>"Level" + the level number + ":" + <paramref name="step"/>.</summary>
    public static string Event(string step) => "Level" + Constants.levelNumber + ":" + step;

    public static void Log(string step) => Constants.LogEvent(Event(step));

    /// <summary>The scene's first hint manager.</summary>
    public static HintManager? FirstHints(Component owner) => Found(owner, owner.World.FindObjectOfType<HintManager>(), "a HintManager");

    /// <summary>The hint manager of the object tagged "Hint".</summary>
    public static HintManager? TaggedHints(Component owner) =>
        Found(owner, Tagged(owner.World, Constants.Tags.hint)?.GetComponent<HintManager>(), "a HintManager on the object tagged \"Hint\"");

    public static PlayerController? FirstController(Component owner) =>
        Found(owner, owner.World.FindObjectOfType<PlayerController>(), "a PlayerController");

    /// <summary>The walking controller of the object tagged "Player".</summary>
    public static Controller3DExample? TaggedWalking(Component owner) =>
        Found(owner, Tagged(owner.World, Constants.Tags.player)?.GetComponent<Controller3DExample>(), "a walking controller on the object tagged \"Player\"");

    public static void UpdateInstruction(HintManager? hints)
    {
        if (hints != null) hints.UpdateInstruction();
    }

    public static void SetActive(GameObject? o, bool active)
    {
        if (o != null) o.SetActive(active);
    }

    /// <summary>Switches off the parent of <paramref name="o"/>, or <paramref name="o"/> itself when it has none.</summary>
    public static void HideParent(GameObject o) => (o.Transform.Parent?.GameObject ?? o).SetActive(false);

    public static T? Found<T>(Component owner, T? found, string what) where T : class
    {
        if (found == null) owner.World.Log.Warning($"{owner.GetType().Name} on '{owner.Name}': no {what} in the scene; its step is skipped.");
        return found;
    }

    private static GameObject? Tagged(World world, string tag) => world.FindWithTag(tag);
}
