/*
 * Creates a fresh template for each level at every call, placed so that level n sits at index n -
 * 1; keep that order when adding one.
 */
using Engine.Objects;

namespace Game.Scenes.Levels;

/// <summary>The sixteen level templates of episode 1, in level order.</summary>
public static class EpisodeOne
{
    public static Template[] Levels() =>
    [
        Level01.Create(), Level02.Create(), Level03.Create(), Level04.Create(),
        Level05.Create(), Level06.Create(), Level07.Create(), Level08.Create(),
        Level09.Create(), Level10.Create(), Level11.Create(), Level12.Create(),
        Level13.Create(), Level14.Create(), Level15.Create(), Level16.Create(),
    ];
}
