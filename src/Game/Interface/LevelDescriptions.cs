/*
 * Holds the briefing texts as fixed data, with no logic of its own. The main menu reads it for the
 * level about to start, and the waiting panel reads it for the level after the one just played, so
 * the two index the same list one apart.
 */
namespace Game.Interface;

/// <summary>The sixteen level briefings, entry i for level i + 1, exactly as the screens show them.</summary>
public static class LevelDescriptions
{
    /// <summary>
    /// Position is the only link between a text and its level, so inserting, removing or reordering
    /// an entry shifts the briefing of the levels after it. With Constants.levelNumber at 3,
    /// MainMenu reads index 2, the Master Key text, while LevelDescription reads index 3, the
    /// garage text for level 4. At 16, MainMenu still finds index 15, but LevelDescription's index
    /// 16 is out of range, so it leaves its text as it was.
    /// </summary>
    public static readonly IReadOnlyList<string> descriptions =
    [
        "The house is possessed by the Mordrake. Before entering the house, you need to find a crowbar and a ladder.",
        "The Main Door is locked. It needs a secret password to be unlocked. Look for the password to enter the house!",
        "There is a Master Key in this house. It opens all the doors. You need to find it.",
        "Break into the garage and steal distractor. It will help you face the Mordrake.",
        "You have to find the Spell Book. It will help you break the spell of the Vexhound.",
        "Mordrake gets cranky when he is hungry. You need to steal the food boxes and tease him. He will go crazy for not getting food.",
        "Mordrake is possessed by an evil soul of the killer. You have to fight the the Vexhound and free its body.",
        "Mordrake is about to take shower. You have to put dye in his shower. It will scare him when he will see his body color changed.",
        "The basement has the pictures of all the Vexhound's victims. You have to sneak into the basement and find the picture of his last victim.",
        "Hang the picture in his bedroom and lock the the Mordrake. It will scare him. Make him believe that his victims are back to take revenge.",
        "The dining room is enchanted. The plates and cups fly through the air. You have to pass the dining room by avoiding the flying plates or else you will get hurt & get the Summoning Charm..!!! \n .",
        "Mordrake likes to swim, but hates baths.Once you see the Vexhound in the pool, throw the colored soap into the pool and Collect his Magic Doll.\n",
        "Mordrake  plots all of his murders in this hidden room.Throw glue on all of the weapons, and get the map. If you make a noise the objects will start to attack you.\n.",
        "Mordrake like chocolates alot. Lets trap him. Place a chocolate Sauce in the closet and when child came in, lock the door form outside..!!!",
        "Mordrake has Summoning charm which has his powers..!!! Find the trap door and distract the dog by placing a toy cat and when child comes there due to noise use Magic doll to attck him with weapons and collect the summoning charm..!!!",
        "Lets finish this now..!!! Find a MatchBox and burn everything in Playroom and when child comes in lock both the doors of playroom and escape and let child burn in the fire..!!!",
    ];
}
