using Engine.Interface;
using Engine.Objects;
using Engine.Runtime;
using Game.Assets.Minigame;

namespace Pogrend;

/// <summary>
/// Creates every screen and popup once, hidden, under "MainCanvas" and "PopupCanvas", and shows
/// them on request. They are never destroyed; the same object serves every opening.
/// </summary>
public sealed class AssetsLoaderManager : SingleReference<AssetsLoaderManager>
{
    public delegate void PopupClosedEventHandler(string popupName);

    static AssetsLoaderManager() => StaticRegistry.Register("Pogrend.AssetsLoaderManager", static () => onPopupWasClosed = null);

    public static event PopupClosedEventHandler? onPopupWasClosed;

    public Transform? mainCanvas, popupCanvas;
    public List<GameObject> interfaces = new();
    public List<GameObject> popups = new();
    public GameObject? currentInterface;

    public Transform? GetMainCanvasTransform() => mainCanvas ??= CanvasNamed("MainCanvas");

    public Transform? GetPopupCanvasTransform() => popupCanvas ??= CanvasNamed("PopupCanvas");

    /// <summary>The canvas that draws "MainCanvas" (its own, or the one it lies in).</summary>
    public Canvas? GetMainCanvas() => GetMainCanvasTransform()?.GameObject.GetComponentInParent<Canvas>();

    /// <summary>Creates every screen and popup, hidden, in declaration order; once at start-up.</summary>
    public void PrepareGameUI()
    {
        foreach (InterfaceType type in GameUtils.GetEnumValues<InterfaceType>()) interfaces.Add(Create(type.ToString(), GetMainCanvasTransform()));
        foreach (PopupType type in GameUtils.GetEnumValues<PopupType>()) popups.Add(Create(type.ToString(), GetPopupCanvasTransform()));
    }

    /// <summary>Shows a screen and makes it current; it turns its own input on after its opening animation.</summary>
    public void LoadInterface(InterfaceType whatToLoad)
    {
        currentInterface = Named(interfaces, whatToLoad.ToString());
        currentInterface.SetActive(true);
        SetInteractable(currentInterface, false);
    }

    /// <summary>Opens a popup, on behalf of <paramref name="callingScreen"/> when one is given.</summary>
    public void LoadPopup(PopupType popupName, GenericInterfaceController? callingScreen)
    {
        GameObject popup = Named(popups, popupName.ToString());
        popup.SetActive(true);
        SetInteractable(popup, false);
        if (popup.GetComponent<GenericPopup>() is not { } generic)
        {
            World.Log.Warning($"The popup '{popup.Name}' has no popup component; it shows but does nothing.");
            return;
        }
        generic.Initialize();
        if (callingScreen != null) callingScreen.PopupIsActive(generic);
    }

    public GameObject? GetCurrentInterface() => currentInterface;

    public static void TriggerPopupWasClosedEvent(string popupName) => onPopupWasClosed?.Invoke(popupName);

    private Transform? CanvasNamed(string name)
    {
        GameObject? canvas = World.Find(name);
        if (canvas == null) World.Log.Warning($"The mini-game has no object named \"{name}\"; its screens are made at the top of the scene.");
        return canvas?.Transform;
    }

    private GameObject Create(string name, Transform? canvas)
    {
        GameObject created = World.Instantiate(MiniGameContent.LoadTemplate("UI/" + name), canvas);
        created.Name = name;
        created.SetActive(false);
        return created;
    }

    private static GameObject Named(List<GameObject> objects, string name)
    {
        foreach (GameObject o in objects)
        {
            if (o.Name == name) return o;
        }
        throw new InvalidOperationException("No interface object named " + name + " was prepared.");
    }

    private static void SetInteractable(GameObject o, bool interactable)
    {
        CanvasGroup? group = o.GetComponent<CanvasGroup>();
        if (group is not null) group.Interactable = interactable;
    }
}
