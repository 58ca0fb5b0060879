using Engine.Objects;

namespace Game.Levels;

/// <summary>While this is on, the collection's button (the first child of the object tagged "Collection") shows.</summary>
public class EnableInteractionButton : Component
{
    public const string CollectionTag = "Collection";

    protected override void OnEnable() => ShowButton(true);

    protected override void OnDisable() => ShowButton(false);

    private void ShowButton(bool shown)
    {
        GameObject? collection = World.FindWithTag(CollectionTag);
        if (collection != null && collection.Transform.ChildCount > 0) collection.Transform.GetChild(0).GameObject.SetActive(shown);
    }
}
