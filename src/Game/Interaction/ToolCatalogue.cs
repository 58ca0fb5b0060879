namespace Game.Interaction;

/// <summary>
/// Every tool the levels use, by identifier. The identifiers are what the saved collected-tools
/// list stores, so an entry keeps its number for good; new tools take new numbers.
/// </summary>
public static class ToolCatalogue
{
    public const int Crowbar = 1;
    public const int Ladder = 2;
    public const int Glue = 3;
    public const int BaseballBat = 4;
    public const int WhoopeeCushion = 5;
    public const int Sword = 6;
    public const int SpellBook = 7;
    public const int Distractor = 8;
    public const int FoodBox = 9;
    public const int Dye = 10;
    public const int Picture = 11;
    public const int ColouredSoap = 12;
    public const int MagicDoll = 13;
    public const int ChocolateSauce = 14;
    public const int ToyCat = 15;
    public const int Matchbox = 16;
    public const int Bucket = 17;
    public const int ChilliBowl = 18;
    public const int MouseTrap = 19;
    public const int SprayPaint = 20;
    public const int SummoningCharm = 21;
    public const int Map = 22;

    /// <summary>One catalogue entry: the tool's identifier, its name, and whether it serves more than once.</summary>
    public readonly record struct Entry(int Id, string Name, bool CanUseMultipleTime = false);

    public static readonly Entry[] All =
    [
        new(Crowbar, "Crowbar"),
        new(Ladder, "Ladder"),
        new(Glue, "Glue"),
        new(BaseballBat, "Baseball bat"),
        new(WhoopeeCushion, "Whoopee cushion"),
        new(Sword, "Sword"),
        new(SpellBook, "Spell book"),
        new(Distractor, "Distractor"),
        new(FoodBox, "Food box"),
        new(Dye, "Dye"),
        new(Picture, "Picture"),
        new(ColouredSoap, "Coloured soap"),
        new(MagicDoll, "Magic doll"),
        new(ChocolateSauce, "Chocolate sauce"),
        new(ToyCat, "Toy cat"),
        new(Matchbox, "Matchbox"),
        new(Bucket, "Bucket of water"),
        new(ChilliBowl, "Chilli bowl"),
        new(MouseTrap, "Mouse trap"),
        new(SprayPaint, "Spray paint", CanUseMultipleTime: true),
        new(SummoningCharm, "Summoning charm"),
        new(Map, "Map"),
    ];
}
