using System.Globalization;
using Engine.Interface;
using Engine.Objects;

namespace Pogrend;

/// <summary>The end of a run: submits the height reached, shows it with the high score, and offers a restart.</summary>
public sealed class LevelCompletePopup : GenericPopup
{
    public Text scoreText = null!, highScoreText = null!;
    public int highScore;
    public Text? titleText, submitText, restartText;

    public override void Initialize()
    {
        base.Initialize();
        int score = InGameInterface.currentDistance;
        highScore = GetGameStatus()?.SubmitScore(score) ?? 0;
        // A new best, or a tie with the old one (a first run that ends at 0 included).
        if (highScore == score) Invoke(nameof(PlayHighScoreSound), 0.5f);
        scoreText.Value = "Score: " + score.ToString(CultureInfo.InvariantCulture);
        highScoreText.Value = "HighScore: " + highScore.ToString(CultureInfo.InvariantCulture);
    }

    public void PlayHighScoreSound() => GetSoundLoader()?.AddFxSound("Highscore", false);

    public override void PerformClickActionsPopup(GameObject button)
    {
        base.PerformClickActionsPopup(button);
        switch (button.Name)
        {
            case "RestartButton":
                World.Services.RatePrompt.RecordCustomEvent();
                World.Services.Advertising.RequestInterstitial();
                ClosePopup(true, RestartRun);
                break;
            case "LeaderboardButton":
                World.Services.GameServices.ShowLeaderboards();
                break;
            case "AchievementsButton":
                World.Services.GameServices.ShowAchievements();
                break;
        }
    }
}
