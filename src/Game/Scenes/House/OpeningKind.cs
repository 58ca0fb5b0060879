namespace Game.Scenes.House;

/// <summary>What fills a hole in a wall.</summary>
public enum OpeningKind
{
    /// <summary>A hinged door of one leaf.</summary>
    Door,
    /// <summary>A hinged door of two leaves meeting in the middle.</summary>
    DoubleDoor,
    /// <summary>An open archway or stair mouth: no door.</summary>
    Passage,
    /// <summary>A glazed window with a sill, frame and cross bars.</summary>
    Window,
}
