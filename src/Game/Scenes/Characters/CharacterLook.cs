using Engine.Maths;

namespace Game.Scenes.Characters;

/// <summary>The colours one character's body is dressed in; <see cref="Glow"/> lights a look from within (the ghost).</summary>
public sealed record CharacterLook(Color Skin, Color Hair, Color Shirt, Color Trousers, Color Shoes, Color Eyes)
{
    public Color Glow { get; init; } = Color.Black;

    /// <summary>The villain: a tall man in a dark red waistcoat over a grey shirt, brown trousers.</summary>
    public static readonly CharacterLook Villain = new(
        new Color(0.86f, 0.68f, 0.55f), new Color(0.12f, 0.1f, 0.09f), new Color(0.5f, 0.09f, 0.1f),
        new Color(0.3f, 0.22f, 0.15f), new Color(0.1f, 0.08f, 0.07f), new Color(0.05f, 0.05f, 0.05f));

    /// <summary>The villain's ghost look: pale and glowing, with burning eyes.</summary>
    public static readonly CharacterLook VillainGhost = new(
        new Color(0.75f, 0.85f, 0.95f), new Color(0.85f, 0.9f, 1f), new Color(0.6f, 0.7f, 0.9f),
        new Color(0.55f, 0.62f, 0.85f), new Color(0.5f, 0.55f, 0.8f), new Color(1f, 0.3f, 0.1f))
    {
        Glow = new Color(0.25f, 0.3f, 0.45f),
    };

    /// <summary>The villain burnt and beaten, which level content shows when a prank finishes him.</summary>
    public static readonly CharacterLook VillainDie = new(
        new Color(0.3f, 0.26f, 0.24f), new Color(0.08f, 0.07f, 0.07f), new Color(0.2f, 0.12f, 0.1f),
        new Color(0.16f, 0.13f, 0.11f), new Color(0.07f, 0.06f, 0.06f), new Color(0.9f, 0.9f, 0.9f));

    /// <summary>Odalie, the household's daughter: fair hair, a violet top, pale blue trousers, white shoes.</summary>
    public static readonly CharacterLook Odalie = new(
        new Color(0.95f, 0.8f, 0.7f), new Color(0.93f, 0.78f, 0.35f), new Color(0.55f, 0.3f, 0.75f),
        new Color(0.55f, 0.7f, 0.9f), new Color(0.92f, 0.92f, 0.9f), new Color(0.2f, 0.35f, 0.6f));

    /// <summary>The household's father: greying hair, a blue check-shirt colour, dark green trousers.</summary>
    public static readonly CharacterLook Dad = new(
        new Color(0.8f, 0.62f, 0.5f), new Color(0.45f, 0.43f, 0.42f), new Color(0.2f, 0.4f, 0.7f),
        new Color(0.18f, 0.28f, 0.2f), new Color(0.3f, 0.2f, 0.12f), new Color(0.1f, 0.1f, 0.1f));

    /// <summary>The villain's mother: auburn hair up, a mustard cardigan over a brown skirt colour.</summary>
    public static readonly CharacterLook Mom = new(
        new Color(0.9f, 0.72f, 0.6f), new Color(0.55f, 0.2f, 0.1f), new Color(0.78f, 0.6f, 0.15f),
        new Color(0.4f, 0.25f, 0.15f), new Color(0.25f, 0.1f, 0.1f), new Color(0.1f, 0.25f, 0.1f));
}
