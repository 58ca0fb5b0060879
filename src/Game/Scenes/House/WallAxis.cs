namespace Game.Scenes.House;

/// <summary>The direction a wall runs in on the ground plan.</summary>
public enum WallAxis
{
    /// <summary>Along x, at a fixed z.</summary>
    X,
    /// <summary>Along z, at a fixed x.</summary>
    Z,
}
