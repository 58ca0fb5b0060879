using System.Collections;
using System.Globalization;
using Engine.Objects;
using Engine.Time;

namespace Game.Core;

/// <summary>The first scene's splash: writes the first event and moves on to the main menu after 5 seconds of game time.</summary>
public class Splash : Component
{
    public const float MenuDelaySeconds = 5f;

    /// <summary>Deletes every saved preference at each launch; for development only.</summary>
    public bool deletePref;

    protected override void Start()
    {
        if (deletePref) World.Prefs.DeleteAll();
        Constants.LogEvent("Splash");
        StartCoroutine(LoadMenuAfterDelay());
    }

    private IEnumerator LoadMenuAfterDelay()
    {
        World.Log.Info("Started Coroutine at timestamp : " + Timestamp());
        // Scaled time: while the time scale is 0 the splash waits.
        yield return new WaitForSeconds(MenuDelaySeconds);
        World.Scenes.LoadScene(Constants.Scenes.menu);
        World.Log.Info("Finished Coroutine at timestamp : " + Timestamp());
    }

    private string Timestamp() => ((float)Time.RealtimeSinceStartup).ToString(CultureInfo.CurrentCulture);
}
