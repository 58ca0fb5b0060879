/*
 * Checks how popups open, take input and close, on the full scene from MiniGameFixture. A popup
 * becomes active first and accepts buttons later, so the tests wait with WaitUntilOpen before a
 * tap that should count. The pause tests follow one path: StartRun, a tap on MenuButton, a wait
 * for the popup, then a close by button or Escape. Closing is finished when the popup's object
 * turns inactive, and the checks on time scale and background come after that.
 */
using Engine.Input;
using Engine.Interface;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class PopupTests
{
    [Fact]
    public void PopupButtonsDoNothingUntilTheOpeningAnimationIsOver()
    {
        using var game = new MiniGameFixture();
        TitleScreenPopup title = game.Popup<TitleScreenPopup>();
        Assert.False(title.buttonsEnabled);

        // Tapped on purpose without WaitUntilOpen: the button is already active and can be found,
        // but its popup is not taking input yet.
        game.Tap("PlayButton");

        Assert.True(title.GameObject.ActiveSelf);
        // No in-game interface has reached the level, so the early tap did not start the game.
        Assert.Null(game.Level.gameInterface);
        game.WaitUntilOpen(title);
        game.Tap("PlayButton");
        game.Host.RunUntil(() => !title.GameObject.ActiveSelf, 2, "the title closing");
        Assert.True(game.Screen.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Three ways out of the pause must end alike, with TimeScale back at 1 and the screen taking
    /// input.
    /// </summary>
    [Theory]
    [InlineData("CloseButton")]
    [InlineData("RestartButton")]
    [InlineData("Escape")]
    public void ThePauseStopsTheGameUntilThePopupIsGone(string how)
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        PausePopup pause = game.Popup<PausePopup>();

        game.Tap("MenuButton");
        Assert.Equal(0f, game.World.Clock.TimeScale);
        // The popup has to finish opening while TimeScale is 0, so its animation cannot depend on
        // scaled time.
        game.WaitUntilOpen(pause);
        if (how == "Escape") game.Host.TapKey(Key.Escape);
        else game.Tap(how);
        game.Host.RunUntil(() => !pause.GameObject.ActiveSelf, 2, "the pause closing");

        Assert.Equal(1f, game.World.Clock.TimeScale);
        game.Host.RunUntil(() => game.Screen.buttonsEnabled, 1, "the screen taking input again");
    }

    [Fact]
    public void ThePopupsDimmingBackgroundLiesDirectlyBehindItWhileItIsOpen()
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        PausePopup pause = game.Popup<PausePopup>();
        Assert.Null(pause.background);

        game.Tap("MenuButton");
        game.WaitUntilOpen(pause);

        Engine.Objects.Transform popupCanvas = pause.Transform.Parent!;
        // Sibling indices compare only under a shared parent, which the next check confirms: a
        // popup at index 3 needs its background at 2.
        Assert.Equal(pause.Transform.GetSiblingIndex() - 1, pause.background!.Transform.GetSiblingIndex());
        Assert.Same(popupCanvas, pause.background.Transform.Parent);
        // Half a second of fade, on unscaled time, while the game stands still.
        game.Host.RunSeconds(0.2);
        Assert.Equal(0.5f, pause.backgroundCanvasGroup!.Alpha);
        game.Host.TapKey(Key.Escape);
        game.Host.RunUntil(() => !pause.GameObject.ActiveSelf, 2, "the pause closing");
        game.Host.Step();
        Assert.True(pause.background == null);
    }

    [Fact]
    public void TheBackKeyClosesThePauseEveryTimeItIsOpen()
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        PausePopup pause = game.Popup<PausePopup>();

        // Repeated because a back key handler lost or left over after the first closing would show
        // up at a later opening.
        for (int opening = 0; opening < 3; opening++)
        {
            game.Host.RunUntil(() => game.Screen.buttonsEnabled, 1, "the screen taking input");
            game.Tap("MenuButton");
            game.WaitUntilOpen(pause);
            game.Host.TapKey(Key.Escape);
            game.Host.RunUntil(() => !pause.GameObject.ActiveSelf, 2, $"the pause closing at opening {opening + 1}");
        }
    }

    [Fact]
    public void TheBackKeyLeavesTheTitleUp()
    {
        using var game = new MiniGameFixture();
        TitleScreenPopup title = game.Popup<TitleScreenPopup>();
        game.WaitUntilOpen(title);

        game.Host.TapKey(Key.Escape);
        game.Host.RunSeconds(1);

        Assert.True(title.GameObject.ActiveSelf);
        Assert.True(title.buttonsEnabled);
        // Starting a run from here proves that the title still works after the ignored key, not
        // just that it is visible.
        game.StartRun();
    }

    [Fact]
    public void AClosingFadeNeverWritesToABackgroundThatIsGone()
    {
        using var game = new MiniGameFixture();
        game.StartRun();
        PausePopup pause = game.Popup<PausePopup>();
        game.Tap("MenuButton");
        game.WaitUntilOpen(pause);
        // An out animation shorter than the 0.3 s fade hides the popup while the fade still runs.
        pause.GetComponent<Engine.Animation.Animator>()!.Speed = 3f;
        // Held in a local so that its alpha can still be read after the background has been
        // destroyed.
        CanvasGroup background = pause.backgroundCanvasGroup!;

        game.Tap("CloseButton");
        game.Host.RunUntil(() => !pause.GameObject.ActiveSelf, 1, "the pause closing");
        float alphaWhenHidden = background.Alpha;
        game.Host.RunSeconds(0.5);

        Assert.True(background.IsDestroyed);
        Assert.Equal(alphaWhenHidden, background.Alpha);
        // An alpha above zero proves that the fade was cut off midway; had it finished, the
        // equality above would hold without testing anything.
        Assert.True(alphaWhenHidden > 0f);
    }
}
