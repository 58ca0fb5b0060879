namespace Game.Levels;

/// <summary>The cut scene that opens the fruit shooting.</summary>
public class startFruitCinematic : Cinematic
{
}
