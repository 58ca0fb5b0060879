namespace Game.Levels;

/// <summary>The cut scene that opens the fruit shooting: once it plays, taps throw stones.</summary>
public class startFruitCinematic : Cinematic
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Fruits.shouldShoot = true;
    }
}
