namespace Engine.Platform;

/// <summary>Sign-in, leaderboards and achievements. Scores are kept locally per board, highest first.</summary>
public interface IGameServices
{
    void SignIn();

    bool IsSignedIn { get; }

    void SubmitScore(string board, long score);

    /// <summary>The best score on a board, or 0 when it has none.</summary>
    long GetBestScore(string board);

    /// <summary>The board's best scores, highest first, at most <paramref name="count"/>.</summary>
    IReadOnlyList<long> GetHighScores(string board, int count = 10);

    void ShowLeaderboards();

    void ShowAchievements();
}
