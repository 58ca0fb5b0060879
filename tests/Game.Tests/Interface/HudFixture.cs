using Engine.Doubles;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Game.Core;
using Game.Interface;
using Game.Npc;
using Game.Player;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Interface;

/// <summary>
/// The real gameplay scene at one level of the first episode on the headless host, with the
/// objective popup already closed unless asked otherwise, so the HUD is in play.
/// </summary>
internal sealed class HudFixture : IDisposable
{
    public HudFixture(int level, bool closeBriefing = true, Action? beforeLoad = null)
    {
        Host = TestGame.Start();
        Host.World.Screen.SetSize(1280, 720);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        beforeLoad?.Invoke();
        Host.Load(Constants.Scenes.gamePlay);
        Host.Step();
        if (!closeBriefing) return;
        Objective.ShowObjective();
        // The joystick blinks for four frames after the first close.
        Host.Step(5);
    }

    public HeadlessHost Host { get; }
    public HUD Hud => Host.World.FindObjectOfType<HUD>()!;
    public HintManager Hints => Host.World.FindObjectOfType<HintManager>()!;
    public ShowLevelObjective Objective => Host.World.FindObjectOfType<ShowLevelObjective>()!;
    public PlayerController Player => Host.World.FindObjectOfType<PlayerController>()!;
    public NeighbourController Villain => Host.World.FindObjectOfType<NeighbourController>(includeInactive: true)!;
    public RecordingAdvertising Ads => (RecordingAdvertising)Host.World.Services.Advertising;
    public int RatePrompts => Host.World.Services.Calls.Count("RatePrompt.Show");
    public double Now => Host.World.Clock.FrameTime;

    /// <summary>The event names written so far, in order, without the log line's prefix.</summary>
    public List<string> Events() => Host.InfoLines()
        .Where(l => l.StartsWith(Constants.EventPrefix, StringComparison.Ordinal))
        .Select(l => l[Constants.EventPrefix.Length..]).ToList();

    public float Fill => Hud.RelifeFiller!.GetComponent<Image>()!.FillAmount;

    /// <summary>Fails the level as a catch does and steps until the revive offer is up.</summary>
    public void CatchAndWaitForOffer()
    {
        Hud.LevelFailed(3f);
        Host.RunUntil(() => Hud.NeedChanceScreen!.ActiveSelf, 4, "the revive offer");
    }

    public void Click(GameObject button) => button.GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>A finger on the middle of <paramref name="button"/> through the event system, as a player taps it.</summary>
    public void Tap(GameObject button) => Host.Tap(button.GetComponent<RectTransform>()!.ScreenRect.Center);

    public GameObject Child(GameObject root, string path) => root.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"No '{path}' under '{root.Name}'.");

    public void Dispose() => Host.Dispose();
}
