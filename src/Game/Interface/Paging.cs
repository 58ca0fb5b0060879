using System.Collections;
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Time;

namespace Game.Interface;

/// <summary>
/// The story board's horizontal pager: a row of full-width pictures in a scroll area, a row of
/// page toggles lit for the page in view, next and previous jumps that snap, and an auto-play
/// that scrolls through the pages once. Page toggles are named from the last page down, so the
/// toggle named k selects page k - 1.
/// </summary>
public partial class Paging : Component
{
    public static readonly Color IdleToggle = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color LitToggle = new(1f, 1f, 1f, 1f);

    /// <summary>Pacing of the animated scroll: one step of 100 units waits MoveTime / 10000 seconds.</summary>
    public float MoveTime;
    public bool isTesting;
    public bool Auto_Play;
    /// <summary>Stored for the settings panel; no behaviour depends on it.</summary>
    public bool Auto_Replay;
    /// <summary>Seconds each page stays in view during auto-play; the live countdown.</summary>
    public float AutoPlayDelay;
    public int Pages;
    public Sprite?[] StoryImages = [];
    public GameObject? story;
    /// <summary>Shown only while the last page is in view.</summary>
    public GameObject? Button;
    public RectTransform? PageWith;
    public RectTransform? Scroll_Rect;
    public RectTransform? Button_Rect;
    public Template? DummyImage;
    public Template? DummyToggleButton;

    public List<Image> pageImages = new();
    public List<Button> pageToggles = new();
    public float startOffsetX;
    public int currentPage;
    public float initialAutoPlayDelay;
    public float scrollPosition;

    private Routine? _scrollRoutine;
    private Routine? _autoPlayRoutine;

    /// <summary>Width of one page: the visible window's width.</summary>
    public float PageWidth => PageWith != null ? PageWith.Rect.Width : 0f;

    protected override void Start()
    {
        currentPage = 0;
        initialAutoPlayDelay = AutoPlayDelay;
        pageImages = new List<Image>();
        pageToggles = new List<Button>();
        if (PageWith == null || Scroll_Rect == null)
        {
            World.Log.Warning($"Paging on '{Name}' is missing its page window or its content.");
            return;
        }
        SetContentWidth();
        SetNumberOfImages();
        startOffsetX = Scroll_Rect.AnchoredPosition.X;
        OnScroll(Vector2.Zero);
        if (Auto_Play) _autoPlayRoutine = StartCoroutine(AutoPlayPages());
    }

    /// <summary>Builds one picture and one toggle per page, then lays the pictures out at once.</summary>
    public void SetNumberOfImages()
    {
        if (Scroll_Rect == null || Button_Rect == null || DummyImage == null || DummyToggleButton == null) return;
        for (int i = 0; i < Pages; i++)
        {
            GameObject picture = Instantiate(DummyImage, Scroll_Rect.Transform);
            picture.Name = "Page" + (i + 1);
            picture.Transform.LocalScale = Vector3.One;
            if (picture.GetComponent<Image>() is { } image)
            {
                if (isTesting) image.Color = new Color(World.Random.Value, World.Random.Value, World.Random.Value, 1f);
                else image.Sprite = i < StoryImages.Length ? StoryImages[i] : null;
                pageImages.Add(image);
            }

            GameObject toggle = Instantiate(DummyToggleButton, Button_Rect.Transform);
            toggle.Name = (Pages - i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            toggle.Transform.LocalScale = Vector3.One;
            PlaceToggle(toggle, Pages - 1 - i);
            if (toggle.GetComponent<Button>() is { } button) pageToggles.Add(button);
        }
        if (Scroll_Rect.GetComponent<HorizontalLayoutGroup>() is { } layout)
        {
            layout.Enabled = false;
            layout.Enabled = true;
        }
    }

    /// <summary>Takes the scroll area's value and ignores it: the indicator follows the content's own offset.</summary>
    public void OnScroll(Vector2 value)
    {
        if (Scroll_Rect == null || PageWidth <= 0f) return;
        scrollPosition = MathF.Abs(Scroll_Rect.AnchoredPosition.X - startOffsetX) / PageWidth;
        int p = (int)scrollPosition;
        if (Button != null) Button.SetActive(p == Pages - 1);
        // An overscroll past either end would name a toggle that does not exist; the nearest end's stays lit.
        Light(Math.Clamp(Pages - 1 - p, 0, Math.Max(0, pageToggles.Count - 1)));
    }

    /// <summary>A toggle tap: shows the page the toggle named <paramref name="toggleName"/> selects.</summary>
    public void SetButtons(string toggleName)
    {
        if (!int.TryParse(toggleName, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int k) || k < 1 || k > Pages)
        {
            World.Log.Warning($"Paging on '{Name}' has no page toggle named '{toggleName}'.");
            return;
        }
        StopCoroutine(_scrollRoutine);
        Light(Pages - k);
        currentPage = k - 1;
        SetRectPositionByPage();
    }

    /// <summary>The next page; the last page wraps to the first.</summary>
    public void JumpToNextPage()
    {
        if (currentPage < Pages) currentPage++;
        if (currentPage == Pages) currentPage = 0;
        AfterJump();
    }

    /// <summary>The previous page; the first page stays.</summary>
    public void JumpToPreviousPage()
    {
        currentPage = Math.Max(0, currentPage - 1);
        AfterJump();
    }

    public void SetRectPositionByPage()
    {
        if (Scroll_Rect != null) Scroll_Rect.AnchoredPosition = new Vector2(-PageWidth * currentPage, 0f);
    }

    /// <summary>Empties and rebuilds the pager with its current settings; auto-play starts again when it is set.</summary>
    public void ResetAll()
    {
        pageImages.Clear();
        pageToggles.Clear();
        DestroyChildren(Scroll_Rect);
        DestroyChildren(Button_Rect);
        StopCoroutine(_scrollRoutine);
        StopCoroutine(_autoPlayRoutine);
        currentPage = 0;
        if (Scroll_Rect == null) return;
        SetContentWidth();
        SetNumberOfImages();
        Scroll_Rect.AnchoredPosition = new Vector2(0f, Scroll_Rect.AnchoredPosition.Y);
        startOffsetX = Scroll_Rect.AnchoredPosition.X;
        OnScroll(Vector2.Zero);
        if (Auto_Play) _autoPlayRoutine = StartCoroutine(AutoPlayPages());
    }

    public void OnCancelBtn()
    {
        if (story != null) Destroy(story);
    }

    private void AfterJump()
    {
        AutoPlayDelay = initialAutoPlayDelay;
        SetRectPositionByPage();
        if (PageWith != null && PageWith.GetComponent<ScrollRect>() is { } scroll) scroll.StopMovement();
    }

    private void SetContentWidth()
    {
        if (Scroll_Rect != null) Scroll_Rect.SizeDelta = new Vector2(PageWidth * Pages, Scroll_Rect.SizeDelta.Y);
    }

    private void Light(int index)
    {
        for (int i = 0; i < pageToggles.Count; i++) Tint(pageToggles[i], i == index ? LitToggle : IdleToggle);
    }

    private static void Tint(Button toggle, Color colour)
    {
        if (toggle.GetComponent<Image>() is { } image) image.Color = colour;
    }

    // The toggles read left to right from the first page, whatever order they were made in.
    private void PlaceToggle(GameObject toggle, int page)
    {
        if (toggle.GetComponent<RectTransform>() is not { } rect) return;
        float spacing = rect.SizeDelta.X * 1.8f;
        rect.AnchoredPosition = new Vector2((page - (Pages - 1) * 0.5f) * spacing, 0f);
    }

    // Switched off first, so the layout the rebuild asks for at once ignores the dying pages.
    private static void DestroyChildren(RectTransform? parent)
    {
        if (parent == null) return;
        IReadOnlyList<Transform> children = parent.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            GameObject child = children[i].GameObject;
            child.SetActive(false);
            child.World.Destroy(child);
        }
    }
}
