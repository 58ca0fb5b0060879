using System.Numerics;
using Engine.Audio;
using Engine.Doubles;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Engine.Runtime;
using Game.Scenes;
using Pogrend;

namespace Game.Tests.Pogrend;

/// <summary>The mini-game's own scene on the headless host, in a 540 by 960 window, with its save file in a fresh folder.</summary>
internal sealed class MiniGameFixture : IDisposable
{
    public MiniGameFixture(string? dataFolder = null, int width = 540, int height = 960, string language = "English")
    {
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "pogrend-" + Guid.NewGuid().ToString("N"));
        OwnsFolder = dataFolder is null;
        Host = new HeadlessHost(options: new WorldOptions { DataFolder = DataFolder, AudioDevice = Audio });
        Host.World.Screen.SetSize(width, height);
        MiniGameScene.Register(Host.World);
        Host.World.Services.Localization.CurrentLanguage = language;
        Host.World.Scenes.LoadScene(MiniGameScene.Name);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public RecordingAudioDevice Audio { get; } = new();

    /// <summary>Unscaled start times of every voice of the sound of this name.</summary>
    public List<double> Played(string sound) => Audio.Voices.Where(v => v.Clip.Name == sound).Select(v => v.StartedAt).ToList();

    public string DataFolder { get; }

    private bool OwnsFolder { get; }

    public World World => Host.World;

    public LevelManager Level => LevelManager.Instance!;

    public GameManager Game => GameManager.Instance!;

    public InGameInterface Screen => World.FindObjectOfType<InGameInterface>(includeInactive: true)!;

    public T Popup<T>() where T : GenericPopup => World.FindObjectOfType<T>(includeInactive: true)!;

    public float Time => (float)World.Clock.FrameTime;

    public Vector3 ChickenPosition => Level.playerObject.Transform.Position;

    /// <summary>Steps until the popup has finished opening and takes its buttons.</summary>
    public void WaitUntilOpen(GenericPopup popup) => Host.RunUntil(() => popup.buttonsEnabled, 5, popup.GameObject.Name + " taking input");

    /// <summary>From the title to the warm-up, with the in-game screen taking input.</summary>
    public void StartRun()
    {
        TitleScreenPopup title = Popup<TitleScreenPopup>();
        WaitUntilOpen(title);
        Tap("PlayButton");
        Host.RunUntil(() => Screen.buttonsEnabled && Level.cameraFollow, 5, "the in-game screen taking input");
    }

    /// <summary>Through the four warm-up jumps (each of the lowest power) into a running, sliding run.</summary>
    public void StartSlidingRun()
    {
        StartRun();
        for (int jump = 0; jump < 4; jump++) Jump(1);
        Assert.True(Level.runActive);
    }

    /// <summary>Presses and releases over the middle of the active button of this name.</summary>
    public void Tap(string buttonName) => Host.Tap(Centre(buttonName));

    /// <summary>Holds the jump button for <paramref name="frames"/> frames, releases it and waits for the landing.</summary>
    public void Jump(int frames)
    {
        Vector2 at = Centre("GameplayButton") + new Vector2(0f, 200f);
        Host.PointerDown(at);
        Host.Step(Math.Max(1, frames));
        Host.PointerUp();
        Host.Step();
        int landed = Level.jumpsLeft;
        Host.RunUntil(() => Level.jumpsLeft != landed, 2, "the landing");
    }

    public Vector2 Centre(string buttonName)
    {
        foreach (MyButton button in World.FindObjectsOfType<MyButton>())
        {
            if (button.GameObject.Name == buttonName) return button.GetComponent<RectTransform>()!.ScreenRect.Center;
        }
        throw new InvalidOperationException("No active button named " + buttonName);
    }

    public void Dispose()
    {
        Host.Dispose();
        if (OwnsFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }
}
