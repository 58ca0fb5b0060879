using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The villain reaching this place brings out <see cref="Item"/> and the charm's first child; the volume then goes.</summary>
public class ObjectsEnable : Component
{
    public GameObject? Item;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        if (Item != null) Item.SetActive(true);
        GameObject? charm = World.FindWithTag(SummonCharm.CharmTag);
        if (charm != null && charm.Transform.ChildCount > 0) charm.Transform.GetChild(0).GameObject.SetActive(true);
        else World.Log.Warning($"{this}: no charm (tag \"{SummonCharm.CharmTag}\") with a child to show.");
        GameObject.SetActive(false);
    }
}
