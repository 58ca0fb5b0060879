/*
 * Holds a fixed table from word identifier to its three translations, which callers index by the
 * identifiers that InterfaceTemplates passes to Caption.
 */
namespace Game.Assets.Minigame;

/// <summary>The mini-game's words in English, French and Spanish, by word identifier.</summary>
public static class MiniGameCaptions
{
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive: "HighscoreID" is found, "HighScoreID" is not.
    /// The tuple order is English, French, Spanish, so a new entry must keep it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string English, string French, string Spanish)> Words =
        new Dictionary<string, (string, string, string)>(StringComparer.Ordinal)
        {
            ["PlayID"] = ("Play", "Jouer", "Jugar"),
            ["BreakID"] = ("Pause", "Pause", "Pausa"),
            ["RestartID"] = ("Restart", "Recommencer", "Reiniciar"),
            ["CloseID"] = ("Close", "Fermer", "Cerrar"),
            ["LevelCompleteID"] = ("Game over", "Partie terminée", "Fin de la partida"),
            ["SubmitID"] = ("Submit", "Envoyer", "Enviar"),
            ["ScoreID"] = ("Score", "Score", "Puntuación"),
            ["HighscoreID"] = ("High score", "Meilleur score", "Récord"),
            ["TapID"] = ("Tap to start", "Touchez pour commencer", "Toca para empezar"),
        };
}
