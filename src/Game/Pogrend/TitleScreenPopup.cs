using Engine.Interface;
using Engine.Objects;

namespace Pogrend;

/// <summary>The title: Play starts the game, the sound switch turns music and effects on or off together.</summary>
public sealed class TitleScreenPopup : GenericPopup
{
    public Image soundButton = null!;
    public Sprite? onTexture, offTexture;
    public Text? playText;

    public override void Initialize()
    {
        base.Initialize();
        ApplySoundSettings();
    }

    /// <summary>Shows, applies and saves the sound setting; every opening of the title saves.</summary>
    public void ApplySoundSettings()
    {
        if (GetGameStatus() is not { } status) return;
        soundButton.Sprite = status.GetFxVolume() != 0f ? onTexture : offTexture;
        status.SetMusicVolume(status.GetFxVolume());
        GetSoundLoader()?.SetFXVoulme(status.GetFxVolume());
        GetSoundLoader()?.SetMusicVoulme(status.GetMusicVolume());
        status.SaveValues();
    }

    public override void PerformClickActionsPopup(GameObject button)
    {
        base.PerformClickActionsPopup(button);
        if (button.Name == "PlayButton")
        {
            World.Services.CrossPromotion.ShowPopup();
            ClosePopup(false, StartGame);
        }
        else if (button.Name == "SoundButton")
        {
            if (GetGameStatus() is not { } status) return;
            status.SetFxVolume(status.GetFxVolume() == 0f ? 1f : 0f);
            ApplySoundSettings();
        }
    }

    // Nothing opens the title again once it is gone, so the back key would leave the game with no
    // way into play: the title stays until Play.
    public override void BackButtonPresssed()
    {
    }

    public void StartGame()
    {
        GetAssetsLoader()?.LoadInterface(InterfaceType.InGameInterface);
        LevelManager.Instance?.RestartLevel();
    }
}
