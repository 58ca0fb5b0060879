using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// The two checks every keypad key and digit wheel makes before it reacts to a tap: it keeps
/// silent while the hint manager's tutorial hint is up, and the first tap while the password
/// tutorial shows writes the start event and puts the tutorial away.
/// </summary>
internal static class KeypadGuard
{
    /// <summary>False when the tap is to be ignored; otherwise handles the tutorial and returns true.</summary>
    public static bool Admit(Component key, GameObject? passTutorial)
    {
        GameObject? hintObject = key.World.FindWithTag(Constants.Tags.hint);
        HintManager? hints = hintObject != null ? hintObject.GetComponent<HintManager>() : null;
        if (hints != null && hints.TutorialHint != null && hints.TutorialHint.ActiveInHierarchy) return false;
        if (passTutorial != null && passTutorial.ActiveSelf)
        {
            Constants.LogEvent("Level" + Constants.levelNumber + ":StartEnteringPassword");
            passTutorial.SetActive(false);
        }
        return true;
    }
}
