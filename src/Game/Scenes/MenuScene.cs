using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;

namespace Game.Scenes;

/// <summary>
/// A provisional main menu: one button per open level, each doing what the menu's level button
/// does, so every open level can be played until the real menu replaces this one.
/// </summary>
public static class MenuScene
{
    private const int Columns = 4;
    private static readonly Vector2 ButtonSize = new(220f, 80f);
    private static readonly Vector2 Spacing = new(250f, 100f);
    private static readonly Color ButtonColour = new(0.55f, 0.16f, 0.12f);

    public static void Build(Scene scene)
    {
        SoundManagerObject.Build(scene);
        GameObject canvas = Widgets.Canvas(scene, "MenuCanvas");
        Widgets.Backdrop(canvas, new Color(0.06f, 0.05f, 0.1f));
        Widgets.Label(canvas, "Title", "Prank House", 64, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(900f, 100f)).Bold = true;
        Widgets.Label(canvas, "Prompt", "Choose a level", 30, new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(900f, 50f));

        ProvisionalLevelButtons levels = canvas.AddComponent<ProvisionalLevelButtons>();
        GameObject grid = canvas.CreateChild("LevelButtons");
        grid.AddComponent<RectTransform>().StretchToParent();
        int open = ProvisionalLevelButtons.OpenLevels();
        for (int level = 1; level <= open; level++)
        {
            int column = (level - 1) % Columns, row = (level - 1) / Columns;
            int inRow = Math.Min(Columns, open - row * Columns);
            var position = new Vector2((column - (inRow - 1) / 2f) * Spacing.X, 40f - row * Spacing.Y);
            int chosen = level;
            Widgets.Button(grid, "Level" + level, "Level " + level, new Vector2(0.5f, 0.5f), position, ButtonSize, ButtonColour)
                .OnClick.AddAuthoredListener(() => levels.PlayLevel(chosen));
        }
    }
}
