/*
 * Assembles the story board as a hidden screen and wires its parts to one Paging component, which
 * holds the page data, the scrolling content and the templates for pages and dots. No page is made
 * here: the pager receives a template for each kind of object and creates them itself. Dragging
 * reaches the pager through the scroll rectangle and DragScrollRect, and the arrows call it
 * directly. Closing informs both the pager and the menu, while the play button goes straight to
 * the menu.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Assets;
using Game.Interface;

namespace Game.Scenes;

/// <summary>
/// The story board shown before the first start of level 1: the opening told in four pictures
/// in a swipeable pager that also turns by itself, page dots, next and previous arrows, a close
/// button, and the button that starts the level on the last page.
/// </summary>
public static class StoryBoardBuilder
{
    public const float SecondsPerPage = 5f;
    public const float ScrollPacing = 100f;

    /// <summary>
    /// The board is returned inactive, because Screen hides it unless asked, so the caller has to
    /// activate it. The menu must already exist, as its methods are bound to the buttons here.
    /// </summary>
    public static GameObject Build(GameObject canvas, MainMenu menu)
    {
        GameObject board = MenuWidgets.Screen(canvas, "StoryBoard", new Color(0.02f, 0.02f, 0.05f, 1f));
        Paging pager = board.AddComponent<Paging>();
        pager.story = board;
        // The page count comes from the captions and the pictures from a separate list, so adding
        // or moving a page means changing both in the same order.
        pager.Pages = StoryPictures.Captions.Length;
        pager.StoryImages = StoryPictures.Pages;
        pager.MoveTime = ScrollPacing;
        pager.AutoPlayDelay = SecondsPerPage;
        pager.Auto_Play = true;

        GameObject window = board.CreateChild("PageWindow");
        RectTransform windowRect = window.AddComponent<RectTransform>();
        windowRect.StretchToParent();
        ScrollRect scroll = window.AddComponent<ScrollRect>();
        // A clear image gives the window a surface that drags can hit.
        window.AddComponent<Image>().Color = Color.Clear;
        window.AddComponent<DragScrollRect>()._paing = pager;
        pager.PageWith = windowRect;

        GameObject content = window.CreateChild("Pages");
        RectTransform contentRect = content.AddComponent<RectTransform>();
        // Both anchors sit on the left edge and span the full height, so a height delta of 0 means
        // exactly the window's height. With the pivot also at the left, a change of width extends
        // the strip to the right and leaves the first page in place. The width starts at one page,
        // 1280.
        contentRect.AnchorMin = new Vector2(0f, 0f);
        contentRect.AnchorMax = new Vector2(0f, 1f);
        contentRect.Pivot = new Vector2(0f, 0.5f);
        contentRect.AnchoredPosition = Vector2.Zero;
        contentRect.SizeDelta = new Vector2(Widgets.ReferenceResolution.X, 0f);
        HorizontalLayoutGroup layout = content.AddComponent<HorizontalLayoutGroup>();
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        scroll.Content = contentRect;
        scroll.Viewport = windowRect;
        scroll.Vertical = false;
        scroll.OnValueChanged.AddAuthoredListener(pager.OnScroll);
        pager.Scroll_Rect = contentRect;

        GameObject dots = board.CreateChild("PageDots");
        dots.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(300f, 30f));
        pager.Button_Rect = dots.GetComponent<RectTransform>();
        pager.DummyImage = PageTemplate();
        pager.DummyToggleButton = new Template("PageToggle", DotToggle);

        MenuWidgets.Button(board, "PreviousPage", "<", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(70f, 90f), MenuArt.Blood, pager.JumpToPreviousPage, 40);
        MenuWidgets.Button(board, "NextPage", ">", new Vector2(1f, 0.5f), new Vector2(-60f, 0f), new Vector2(70f, 90f), MenuArt.Blood, pager.JumpToNextPage, 40);
        // The pager's cancel runs first, then the menu is told that the board was closed.
        MenuWidgets.Button(board, "CloseStory", "X", new Vector2(1f, 1f), new Vector2(-50f, -45f), new Vector2(60f, 60f), MenuArt.Blood, () =>
        {
            pager.OnCancelBtn();
            menu.StoryBoardCancelled();
        });
        pager.Button = MenuWidgets.Button(board, "ContinueStory", "Play", new Vector2(1f, 0f), new Vector2(-140f, 60f), new Vector2(200f, 70f), MenuArt.Gold, menu.ContinueStoryBoard, 34).GameObject;
        // The board is already inactive at this point, so the search passes true to include
        // inactive objects; without it the caption could be missed.
        pager.Button.GetComponentInChildren<Text>(true)!.Color = MenuArt.Ink;
        // Hidden at the start; the pager holds the object so that it can be shown later.
        pager.Button.SetActive(false);
        return board;
    }

    // One page: the picture kept at its proportions over the page, its caption beneath. The
    // captions follow the order the pager makes its pages in.
    private static Template PageTemplate()
    {
        // The counter is captured by the template and lives as long as it does. With four
        // captions, pages 0 to 3 take captions 0 to 3 and a fifth page would wrap round to caption
        // 0. An empty caption list would make the remainder a division by zero.
        int made = 0;
        return new Template("Page", page =>
        {
            page.AddComponent<RectTransform>().Place(MenuWidgets.Centre, Vector2.Zero, Widgets.ReferenceResolution);
            Image picture = page.AddComponent<Image>();
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            string caption = StoryPictures.Captions[made++ % StoryPictures.Captions.Length];
            // Made before the text so that it lies behind it. Both share an anchor and position,
            // so the band shows 30 units past the text area at each side and 5 above and below.
            GameObject band = page.CreateChild("CaptionBand");
            band.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(1060f, 90f));
            Image shade = band.AddComponent<Image>();
            shade.Color = MenuArt.Shade;
            shade.RaycastTarget = false;
            Text text = Widgets.Label(page, "Caption", caption, 30, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(1000f, 80f));
            text.Color = MenuArt.Cream;
        });
    }

    private static void DotToggle(GameObject dot)
    {
        dot.AddComponent<RectTransform>().Place(MenuWidgets.Centre, Vector2.Zero, new Vector2(22f, 22f));
        dot.AddComponent<Image>().Sprite = MenuArt.Dot;
        Button button = dot.AddComponent<Button>();
        ButtonAction action = dot.AddComponent<ButtonAction>();
        button.OnClick.AddAuthoredListener(action.CallParentFunction);
        // Stops the button from changing the dot's look on hover or press.
        button.Transition = Selectable.TransitionMode.None;
    }
}
