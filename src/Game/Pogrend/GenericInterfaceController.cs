/*
 * Gates a screen's input by subscribing to and leaving the static events of UserInputManager.
 * Start waits for the opening animation, and InAnimationDone then calls EnableButtons.
 * PopupIsActive withdraws input until PopupWasClosed restores it. The flag buttonsEnabled records
 * whether the handlers are attached, so enabling and disabling can be repeated without doubling a
 * subscription.
 */
using Engine.Animation;
using Engine.Interface;
using Engine.Objects;

namespace Pogrend;

/// <summary>
/// Base of the full screens on "MainCanvas": they take input once their opening animation has
/// left "PopupInAnimation", and give it up while a popup they opened is up.
/// </summary>
public abstract class GenericInterfaceController : Component
{
    public SoundLoaderManager? soundLoader;
    public GameStatusManager? gameStatus;
    public AssetsLoaderManager? assetsLoader;
    public CanvasGroup? canvasGroup;
    public bool buttonsEnabled, backPressed, waitingForPopup;

    protected override void Start()
    {
        if (GetComponent<Animator>() is not { } animator)
        {
            World.Log.Warning($"{GetType().Name} on '{Name}' has no animator; it takes input without its opening animation.");
            EnableButtons();
            return;
        }
        AnimatorEventsTrigger.AddStateExitListener(InAnimationDone);
        animator.Enabled = true;
        animator.SetTrigger("StartAnimation");
    }

    /// <summary>
    /// A second call while already waiting must not subscribe again, or one closing would run
    /// PopupWasClosed twice. GenericPopup raises the closing event only when it was closed with
    /// notify true.
    /// </summary>
    public virtual void PopupIsActive(GenericPopup popup)
    {
        DisableButtons();
        if (waitingForPopup) return;
        AssetsLoaderManager.onPopupWasClosed += PopupWasClosed;
        waitingForPopup = true;
    }

    /// <summary>The popup this screen opened is gone; the name is not looked at.</summary>
    public virtual void PopupWasClosed(string popupName)
    {
        AssetsLoaderManager.onPopupWasClosed -= PopupWasClosed;
        waitingForPopup = false;
        EnableButtons();
    }

    /// <summary>
    /// An override that adds handlers must test buttonsEnabled before calling the base, as
    /// InGameInterface does, because the base call flips the flag.
    /// </summary>
    public virtual void EnableButtons()
    {
        if (buttonsEnabled) return;
        buttonsEnabled = true;
        CanvasGroup? group = GetCanvasGroup();
        if (group is not null) group.Interactable = true;
        UserInputManager.onButtonDown += PerformClickActions;
        UserInputManager.onBackButtonPressed += OnBackButtonPressed;
    }

    public virtual void DisableButtons()
    {
        if (!buttonsEnabled) return;
        buttonsEnabled = false;
        CanvasGroup? group = GetCanvasGroup();
        if (group is not null) group.Interactable = false;
        UserInputManager.onButtonDown -= PerformClickActions;
        UserInputManager.onBackButtonPressed -= OnBackButtonPressed;
    }

    /// <summary>Every press of any of the screen's buttons clicks.</summary>
    public virtual void PerformClickActions(GameObject button) => GetSoundLoader()?.AddFxSound("Button", false);

    /// <summary>
    /// The events are static and would keep calling a destroyed screen. Removing a handler that was
    /// not attached does nothing, so this works in every state.
    /// </summary>
    protected override void OnDestroy()
    {
        AssetsLoaderManager.onPopupWasClosed -= PopupWasClosed;
        waitingForPopup = false;
        DisableButtons();
    }

    public virtual void BackButtonPresssed()
    {
    }

    /// <summary>
    /// Leaving any other state keeps the listener attached, so input still waits for the opening to
    /// end.
    /// </summary>
    public void InAnimationDone(AnimatorStateInfo stateInfo)
    {
        if (!stateInfo.IsName("PopupInAnimation")) return;
        AnimatorEventsTrigger.RemoveStateExitListener(InAnimationDone);
        EnableButtons();
    }

    public void OnBackButtonPressed()
    {
        if (backPressed) return;
        backPressed = true;
        BackButtonPresssed();
    }

    /// <summary>
    /// A null result is not kept: while there is no GameManager, each call looks again.
    /// </summary>
    public SoundLoaderManager? GetSoundLoader() => soundLoader ??= GameManager.Instance?.SoundLoader;

    public GameStatusManager? GetGameStatus() => gameStatus ??= GameManager.Instance?.GameStatus;

    public AssetsLoaderManager? GetAssetsLoader() => assetsLoader ??= GameManager.Instance?.AssetsLoader;

    public CanvasGroup? GetCanvasGroup() => canvasGroup ??= GetComponent<CanvasGroup>();
}
