/*
 * Builds the level screen under the given canvas: Build lays out the grid of level buttons, then
 * EpisodeView adds the episode menu and, for each entry of Episodes, a card and a panel. The
 * panels make their own level buttons through the same LevelButtons.Build. Taps on the cards and
 * the panels' Back buttons go to the EpisodeManager, which is handed the menu, covers and panels
 * here.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Objects;
using Game.Assets;
using Game.Core;
using Game.Interface;

namespace Game.Scenes;

/// <summary>
/// The level screen: a grid of the sixteen levels, and the episode view that groups them into
/// easy, medium and hard panels, the medium and hard ones locked until enough levels are open.
/// </summary>
public static class LevelSelectBuilder
{
    private const int Columns = 8;
    /// <summary>
    /// The steps leave room for the ring of LevelButtons, 146 by 146 round a 120 by 100 tile: it
    /// reaches 13 into the 22 gap between columns, and rows 150 apart keep rings from meeting.
    /// </summary>
    private static readonly Vector2 Spacing = new(142f, 150f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 BackSize = new(150f, 60f);

    // The levels each episode panel lists: easy 1-5, medium 6-10, hard 11-16.
    private static readonly (string Title, int First, int Last)[] Episodes =
    [
        ("Easy", 1, 5),
        ("Medium", 6, 10),
        ("Hard", 11, 16),
    ];

    public static GameObject Build(GameObject canvas, MainMenu menu)
    {
        GameObject screen = MenuWidgets.Screen(canvas, "LevelScreen", MenuArt.Ink);
        Title(screen, "Choose a level");
        MenuWidgets.Button(screen, "LevelBack", "Back", TopLeft, new Vector2(100f, -60f), BackSize, MenuArt.Blood, menu.LevelBackBtnPressed);
        for (int level = 1; level <= PrefsManager.LastLevel; level++)
        {
            int column = (level - 1) % Columns, row = (level - 1) / Columns;
            // Centres the eight columns on x = 0: level 1 lands at (-497, 60), level 8 at (497,
            // 60) and level 9 starts the next row at (-497, -90).
            var position = new Vector2((column - (Columns - 1) / 2f) * Spacing.X, 60f - row * Spacing.Y);
            LevelButtons.Build(screen, menu, level, MenuWidgets.Centre, position);
        }
        EpisodeView(screen, menu);
        return screen;
    }

    private static void EpisodeView(GameObject screen, MainMenu menu)
    {
        EpisodeManager manager = screen.AddComponent<EpisodeManager>();
        GameObject? episodeMenu = null;
        // The lambda captures the variable, not its present null, so a tap after the next line has
        // run finds the menu.
        MenuWidgets.Button(screen, "Episodes", "Episodes", new Vector2(1f, 1f), new Vector2(-120f, -60f), new Vector2(190f, 60f), MenuArt.Blood, () => episodeMenu!.SetActive(true));
        episodeMenu = MenuWidgets.Screen(screen, "EpisodeMenu", MenuArt.Ink);
        manager.episodeMenu = episodeMenu;
        Title(episodeMenu, "Episodes");
        MenuWidgets.Button(episodeMenu, "EpisodeMenuBack", "Back", TopLeft, new Vector2(100f, -60f), BackSize, MenuArt.Blood, () => episodeMenu.SetActive(false));

        int unlocked = PrefsManager.GetUnlockedLevel();
        // Both arrays follow the order of Episodes, since the loop picks title, show and back by
        // the same index.
        Action[] show = [manager.ShowEasyEpisodes, manager.ShowMediumEpisodes, manager.ShowHardEpisodes];
        Action[] back = [manager.BackButtonEasyEpisodes, manager.BackButtonMediumEpisodes, manager.BackButtonHardEpisodes];
        for (int i = 0; i < Episodes.Length; i++)
        {
            (string title, int first, int last) = Episodes[i];
            var at = new Vector2((i - 1) * 330f, -20f);
            Button card = MenuWidgets.Button(episodeMenu, title + "Episode", title + "\nLevels " + first + "-" + last, MenuWidgets.Centre, at, new Vector2(290f, 220f), MenuArt.Blood, show[i], 34);
            // The overlays are authored to match the progress the menu opened with; the panels
            // themselves check it again at every tap.
            if (i > 0)
            {
                GameObject cover = MenuWidgets.Panel(card.GameObject, "Locked", MenuWidgets.Centre, Vector2.Zero, new Vector2(290f, 220f), MenuArt.Shade);
                // Lets taps through the cover to the card, so the manager's own check still runs
                // on a locked episode.
                cover.GetComponent<Image>()!.RaycastTarget = false;
                MenuWidgets.Picture(cover, "LockIcon", MenuArt.Lock, MenuWidgets.Centre, Vector2.Zero, new Vector2(72f, 72f), MenuArt.Cream);
                // A count equal to the threshold keeps the cover on; the episode opens at one
                // more.
                cover.SetActive(unlocked <= (i == 1 ? EpisodeManager.MediumAfterLevel : EpisodeManager.HardAfterLevel));
                if (i == 1) manager.lockedMedium = cover;
                else manager.lockedHard = cover;
            }
            // The panel hangs under the level screen, not the episode menu, and goes into the
            // manager's existing array at the index of its card.
            manager.episodes[i] = EpisodePanel(screen, menu, title, first, last, back[i]);
        }
    }

    private static GameObject EpisodePanel(GameObject screen, MainMenu menu, string title, int first, int last, Action back)
    {
        GameObject panel = MenuWidgets.Screen(screen, title + "Panel", MenuArt.Ink);
        Title(panel, title + " episode");
        MenuWidgets.Button(panel, title + "Back", "Back", TopLeft, new Vector2(100f, -60f), BackSize, MenuArt.Blood, back);
        int count = last - first + 1;
        for (int level = first; level <= last; level++)
        {
            // Centres the row for any count: five levels run from x = -284 to 284, six from -355
            // to 355.
            var position = new Vector2((level - first - (count - 1) / 2f) * Spacing.X, 0f);
            LevelButtons.Build(panel, menu, level, MenuWidgets.Centre, position);
        }
        return panel;
    }

    private static void Title(GameObject screen, string text)
    {
        Text title = Widgets.Label(screen, "Heading", text, 46, Top, new Vector2(0f, -60f), new Vector2(700f, 70f));
        title.Bold = true;
        title.Color = MenuArt.Cream;
    }
}
