using Engine.Physics;

namespace Game.Scenes.House;

/// <summary>
/// The physics layer of everything in the house that blocks a character's sight: walls, floors,
/// ceilings and the tall furniture one can hide behind. Sight rays test this layer only, so glass,
/// leaves of doors and small props let the view through.
/// </summary>
public static class HouseLayer
{
    public const string Name = "House";

    /// <summary>The layer the house takes when the table has no "House" yet.</summary>
    public const int Preferred = 8;

    /// <summary>The layer named "House", naming <see cref="Preferred"/> so when no layer has the name yet.</summary>
    public static int Ensure()
    {
        int layer = LayerMask.NameToLayer(Name);
        if (layer >= 0) return layer;
        LayerMask.SetLayerName(Preferred, Name);
        return Preferred;
    }
}
