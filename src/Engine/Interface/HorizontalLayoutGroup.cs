using System.Numerics;
using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// Places its object's active children side by side, left to right in child order, inside its
/// rectangle less <see cref="Padding"/>, <see cref="Spacing"/> apart. <see cref="ChildAlignment"/>
/// places the row (when narrower than the space) and each child vertically. With
/// <see cref="ChildControlWidth"/> the children share the width equally; with
/// <see cref="ChildControlHeight"/> they take the full height; otherwise they keep their own sizes.
/// With <see cref="FitWidthToChildren"/> the group's own width grows or shrinks to the row (a
/// scroll area's content). It lays out in every layout pass and at once when enabled or asked.
/// </summary>
public sealed class HorizontalLayoutGroup : Component, ILayoutController
{
    private readonly List<RectTransform> _children = new(16);

    public Padding Padding { get; set; }

    public float Spacing { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public bool ChildControlWidth { get; set; }

    public bool ChildControlHeight { get; set; }

    public bool FitWidthToChildren { get; set; }

    /// <summary>Lays the children out now (the layout pass also does, every frame).</summary>
    public void SetLayoutNow() => ApplyLayout();

    public void ApplyLayout()
    {
        if (!IsActiveAndEnabled) return;
        RectTransform own = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        _children.Clear();
        IReadOnlyList<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject child = children[i].GameObject;
            if (child.ActiveSelf && child.GetComponent<RectTransform>() is { } rect) _children.Add(rect);
        }

        float rowWidth = Padding.Left + Padding.Right + Spacing * Math.Max(0, _children.Count - 1);
        Vector2 ownSize = own.Size;
        float innerWidth = ownSize.X - Padding.Left - Padding.Right;
        float innerHeight = ownSize.Y - Padding.Top - Padding.Bottom;
        float sharedWidth = _children.Count == 0 ? 0f : (innerWidth - Spacing * (_children.Count - 1)) / _children.Count;
        foreach (RectTransform child in _children) rowWidth += ChildControlWidth ? sharedWidth : child.Size.X;

        if (FitWidthToChildren && !ChildControlWidth)
        {
            own.SizeDelta = new Vector2(rowWidth - (own.AnchorMax.X - own.AnchorMin.X) * (own.ParentRect?.Size.X ?? 0f), own.SizeDelta.Y);
            ownSize = own.Size;
        }

        float column = (int)ChildAlignment % 3 * 0.5f;
        float row = 1f - (int)ChildAlignment / 3 * 0.5f;
        // Measured from the group's bottom-left corner, y up, where each child's anchors are pinned.
        float x = Padding.Left + (ownSize.X - rowWidth) * column;
        foreach (RectTransform child in _children)
        {
            Vector2 size = child.Size;
            if (ChildControlWidth) size.X = sharedWidth;
            if (ChildControlHeight) size.Y = innerHeight;
            float y = Padding.Bottom + (innerHeight - size.Y) * row;
            child.AnchorMin = Vector2.Zero;
            child.AnchorMax = Vector2.Zero;
            child.SizeDelta = size;
            child.AnchoredPosition = new Vector2(x, y) + child.Pivot * size;
            x += size.X + Spacing;
        }
    }

    internal override void EngineEnable() => ApplyLayout();
}
