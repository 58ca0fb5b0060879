using Engine.Objects;
using Game.Core;

namespace Game.Interaction;

/// <summary>A marked collectable with no effect of its own; it only knows the HUD.</summary>
public class CollectAbleObjects : Component
{
    public GameObject? hud;

    protected override void Start() => hud = World.FindWithTag(Constants.Tags.hud);
}
