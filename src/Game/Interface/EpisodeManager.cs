using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// Switches between the episode menu and the easy, medium and hard panels; the medium panel
/// opens once more than 5 levels are unlocked, the hard one once more than 10 are.
/// </summary>
public class EpisodeManager : Component
{
    public const int MediumAfterLevel = 5;
    public const int HardAfterLevel = 10;

    /// <summary>Index 0 the easy panel, 1 the medium panel, 2 the hard panel.</summary>
    public GameObject?[] episodes = new GameObject?[3];
    public GameObject? episodeMenu;
    public GameObject? lockedHard;
    public GameObject? lockedMedium;

    public void ShowEasyEpisodes() => ShowOnly(0);

    public void ShowMediumEpisodes()
    {
        if (PrefsManager.GetUnlockedLevel() > MediumAfterLevel) ShowOnly(1);
    }

    public void ShowHardEpisodes()
    {
        if (PrefsManager.GetUnlockedLevel() > HardAfterLevel) ShowOnly(2);
    }

    public void BackButtonEasyEpisodes() => Back(0);

    public void BackButtonMediumEpisodes() => Back(1);

    public void BackButtonHardEpisodes() => Back(2);

    private void ShowOnly(int shown)
    {
        for (int i = 0; i < episodes.Length; i++) Set(episodes[i], i == shown);
        Set(episodeMenu, false);
    }

    private void Back(int panel)
    {
        if (panel < episodes.Length) Set(episodes[panel], false);
        Set(episodeMenu, true);
    }

    private static void Set(GameObject? panel, bool shown)
    {
        if (panel != null) panel.SetActive(shown);
    }
}
