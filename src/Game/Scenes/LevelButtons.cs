using System.Globalization;
using System.Numerics;
using Engine.Interface;
using Engine.Objects;
using Game.Assets;
using Game.Interface;

namespace Game.Scenes;

/// <summary>
/// One level button of the menu: a cream tile with the level's number, a lock overlay while the
/// level is locked, a gold ring on the level to play next and a "CLEARED" mark on finished levels.
/// Its state components work the markers out from saved progress whenever the button shows.
/// </summary>
public static class LevelButtons
{
    public static readonly Vector2 Size = new(120f, 100f);

    public static Button Build(GameObject parent, MainMenu menu, int level, Vector2 anchor, Vector2 position)
    {
        Button button = MenuWidgets.Button(parent, "Level" + level, "", anchor, position, Size, MenuArt.Cream, () => menu.BtnPressed(level));
        GameObject root = button.GameObject;
        Text label = button.GetComponentInChildren<Text>(true)!;
        label.Value = level.ToString(CultureInfo.InvariantCulture);
        label.FontSize = 44;
        label.Bold = false;
        // The locked look: the state components leave it as authored until the level opens.
        label.Color = MenuArt.LockedGrey;

        Text cleared = Widgets.Label(root, "Cleared", "CLEARED", 14, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(110f, 20f));
        cleared.Color = MenuArt.Blood;
        cleared.Bold = true;
        cleared.GameObject.SetActive(false);

        GameObject current = MenuWidgets.Picture(root, "Current", MenuArt.CurrentRing, MenuWidgets.Centre, Vector2.Zero, Size + new Vector2(26f, 46f), MenuArt.Gold).GameObject;
        // Opaque: a two-digit number would show through a see-through shade beside the small lock.
        GameObject locked = MenuWidgets.Panel(root, "Locked", MenuWidgets.Centre, Vector2.Zero, Size, MenuArt.Shade.WithAlpha(1f));
        locked.GetComponent<Image>()!.RaycastTarget = false;
        MenuWidgets.Picture(locked, "LockIcon", MenuArt.Lock, MenuWidgets.Centre, Vector2.Zero, new Vector2(48f, 48f), MenuArt.Cream);

        LevelScreen markers = root.AddComponent<LevelScreen>();
        markers.index = level;
        markers.LockedObj = locked;
        markers.currentObj = current;
        ButtonLocStateManagement state = root.AddComponent<ButtonLocStateManagement>();
        state.index = level;
        state.label = label;
        state.unlockedState = cleared;
        state.lockSprite = MenuArt.Lock;
        state.UnlockSprite = MenuArt.Star;
        return button;
    }
}
