namespace Game.Scenes.Characters;

/// <summary>
/// The joint paths of every body an animator moves (a character's looks are whole bodies that
/// one animator keeps in step), built once so a pose writes with no string work per frame. The
/// bodies are the animated object's first children, in this order.
/// </summary>
public sealed class CharacterRig
{
    public CharacterRig(params string[] bodies)
    {
        Count = bodies.Length;
        Hips = Paths(bodies, CharacterBody.Hips);
        Torso = Paths(bodies, CharacterBody.Torso);
        Head = Paths(bodies, CharacterBody.Head);
        ArmL = Paths(bodies, CharacterBody.ArmL);
        ArmR = Paths(bodies, CharacterBody.ArmR);
        LegL = Paths(bodies, CharacterBody.LegL);
        LegR = Paths(bodies, CharacterBody.LegR);
    }

    public int Count { get; }
    public string[] Hips { get; }
    public string[] Torso { get; }
    public string[] Head { get; }
    public string[] ArmL { get; }
    public string[] ArmR { get; }
    public string[] LegL { get; }
    public string[] LegR { get; }

    private static string[] Paths(string[] bodies, string joint)
    {
        var paths = new string[bodies.Length];
        for (int i = 0; i < bodies.Length; i++) paths[i] = bodies[i] + "/" + joint;
        return paths;
    }
}
