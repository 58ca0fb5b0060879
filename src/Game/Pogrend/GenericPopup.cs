using Engine.Animation;
using Engine.Interface;
using Engine.Objects;
using Engine.Time;
using Game.Assets.Minigame;

namespace Pogrend;

/// <summary>
/// Base of the popups on "PopupCanvas". A popup is hidden, then opening (input off), open, closing
/// (input off), and hidden again; its dimming background exists only from <see cref="Initialize"/>
/// to <see cref="DestroyPopup"/>. Buttons act on click; the back key closes the popup.
/// </summary>
public abstract class GenericPopup : Component
{
    public AssetsLoaderManager? assetsLoader;
    public SoundLoaderManager? soundLoader;
    public GameStatusManager? gameStatus;
    public CanvasGroup? popupCanvasGroup;
    public CanvasGroup? backgroundCanvasGroup;
    public Action? onClosed;
    public GameObject? background;
    public bool notifyOnClose, backPressed, buttonsEnabled;
    public float backgroundAlpha = 0.5f;

    private Routine? _fade;

    /// <summary>Called by the assets loader each time the popup is opened.</summary>
    public virtual void Initialize()
    {
        // Each opening reacts to the back key again; a flag left from the last one would make the
        // back key work only the first time the popup is open.
        backPressed = false;
        background = World.Instantiate(MiniGameContent.LoadTemplate("Loading/PopupBg"), GetAssetsLoader()?.GetPopupCanvasTransform());
        // Directly behind the popup.
        background.Transform.SetSiblingIndex(Transform.GetSiblingIndex());
        backgroundCanvasGroup = background.GetComponent<CanvasGroup>();
        if (backgroundCanvasGroup != null) backgroundCanvasGroup.Alpha = 0f;
        popupCanvasGroup = GetComponent<CanvasGroup>();
        GetSoundLoader()?.AddFxSound("Woosh", false);
        Fade(0f, backgroundAlpha, 2f * backgroundAlpha);
        if (GetComponent<Animator>() is not { } animator)
        {
            World.Log.Warning($"{GetType().Name} on '{Name}' has no animator; it opens without its animation.");
            EnablePopup();
            return;
        }
        AnimatorEventsTrigger.AddStateExitListener(LoadingAnimationDone);
        animator.Enabled = true;
        animator.SetTrigger("StartAnimation");
    }

    public virtual void UpdateAlpha(float alpha)
    {
        // The closing fade may outlast the background, which is destroyed when the popup is hidden.
        if (background == null || backgroundCanvasGroup == null) return;
        backgroundCanvasGroup.Alpha = alpha;
    }

    public virtual void LoadingAnimationDone(AnimatorStateInfo stateInfo)
    {
        if (!stateInfo.IsName("PopupInAnimation")) return;
        AnimatorEventsTrigger.RemoveStateExitListener(LoadingAnimationDone);
        EnablePopup();
    }

    public virtual void EnablePopup()
    {
        if (buttonsEnabled) return;
        buttonsEnabled = true;
        UserInputManager.onButtonUp += PerformClickActionsPopup;
        UserInputManager.onBackButtonPressed += OnBackButtonPressed;
        if (popupCanvasGroup is not null) popupCanvasGroup.Interactable = true;
    }

    public virtual void DisablePopup()
    {
        if (!buttonsEnabled) return;
        buttonsEnabled = false;
        UserInputManager.onButtonUp -= PerformClickActionsPopup;
        UserInputManager.onBackButtonPressed -= OnBackButtonPressed;
        if (popupCanvasGroup is not null) popupCanvasGroup.Interactable = false;
    }

    public virtual void PerformClickActionsPopup(GameObject button) => GetSoundLoader()?.AddFxSound("Button", false);

    /// <summary>Starts closing; <paramref name="notify"/> tells the screen that opened the popup once it is gone.</summary>
    public virtual void ClosePopup(bool notify, Action? callback)
    {
        if (callback is not null) onClosed = callback;
        DisablePopup();
        notifyOnClose = notify;
        Fade(backgroundAlpha, 0f, backgroundAlpha / 0.3f);
        if (GetComponent<Animator>() is not { } animator)
        {
            DestroyPopup();
            return;
        }
        AnimatorEventsTrigger.AddStateExitListener(EndAnimationDone);
        animator.SetTrigger("EndAnimation");
    }

    public void EndAnimationDone(AnimatorStateInfo stateInfo)
    {
        if (!stateInfo.IsName("PopupOutAnimation")) return;
        AnimatorEventsTrigger.RemoveStateExitListener(EndAnimationDone);
        DestroyPopup();
    }

    public virtual void DestroyPopup()
    {
        if (onClosed is not null)
        {
            Action closed = onClosed;
            onClosed = null;
            closed();
        }
        GameObject.SetActive(false);
        StopFade();
        World.Destroy(background);
        if (notifyOnClose) AssetsLoaderManager.TriggerPopupWasClosedEvent(GameObject.Name);
    }

    public void OnBackButtonPressed()
    {
        if (!backPressed) BackButtonPresssed();
        backPressed = true;
    }

    public virtual void BackButtonPresssed() => ClosePopup(true, null);

    public AssetsLoaderManager? GetAssetsLoader() => assetsLoader ??= GameManager.Instance?.AssetsLoader;

    public SoundLoaderManager? GetSoundLoader() => soundLoader ??= GameManager.Instance?.SoundLoader;

    public GameStatusManager? GetGameStatus() => gameStatus ??= GameManager.Instance?.GameStatus;

    /// <summary>A fresh run, for the popups' Restart buttons.</summary>
    protected static void RestartRun() => LevelManager.Instance?.RestartLevel();

    // The fades run on the tween manager in unscaled time, so they also run while the game is paused.
    private void Fade(float from, float to, float speed)
    {
        StopFade();
        if (GameManager.Instance is not { } manager) return;
        TweenManager tween = manager.Tween;
        _fade = tween.StartCoroutine(tween.ValueRoutine(from, to, speed, UpdateAlpha));
    }

    private void StopFade()
    {
        if (_fade is null) return;
        GameManager.Instance?.Tween.StopCoroutine(_fade);
        _fade = null;
    }
}
