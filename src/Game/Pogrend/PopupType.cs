namespace Pogrend;

/// <summary>The popups, in the order they are created; each name is also its template's and its object's.</summary>
public enum PopupType
{
    TitleScreenPopup,
    PausePopup,
    LevelCompletePopup,
}
