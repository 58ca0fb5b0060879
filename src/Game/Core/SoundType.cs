/*
 * Explicit numbers keep a member's value stable when the list is reordered; a new clip effect also
 * needs an arm in SoundManager.ClipOf.
 */
namespace Game.Core;

/// <summary>The fixed sound effects <see cref="SoundManager.PlaySound"/> plays, by identifier.</summary>
public enum SoundType
{
    CLICK = 0,
    FOOTSTEP = 1,
    DOOR_OPEN = 2,
    SCREAM = 3,
    OPEN_DOOR = 4,
    CLOSE_DOOR = 5,
    HIDE = 6,
    UNHIDE = 7,
    GRAVE_SOUND = 8,
    CARD_COLLECTION = 9,
    DOOR_LOCK = 10,
    RUNNING = 11,
    /// <summary>
    /// ClipOf has no arm for it.
    /// </summary>
    BREATH = 12,
    UNLOCKING_WITH_KEY = 13,
    STUN_GUN = 14,
    VORLA_PIN_REACTION = 15,
    BEEPER = 16,
    MAIN_GATE = 17,
}
