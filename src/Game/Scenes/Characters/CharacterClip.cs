namespace Game.Scenes.Characters;

/// <summary>
/// One animator state of a character: the value of its "State" that plays it, the motion, one
/// pass in seconds, whether it loops, and the seconds into the pass at which a foot lands.
/// </summary>
public sealed record CharacterClip(string Name, int State, CharacterMotion Motion, float Seconds, bool Loop = true, params float[] Steps);
