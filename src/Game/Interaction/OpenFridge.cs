using Engine.Objects;

namespace Game.Interaction;

/// <summary>The fridge: a hand-operated door with the cake inside it.</summary>
public class OpenFridge : DoorManual
{
    public GameObject? cake;
}
