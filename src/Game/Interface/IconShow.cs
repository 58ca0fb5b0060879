using Engine.Interface;
using Engine.Objects;

namespace Game.Interface;

/// <summary>The cross-promotion icon: a tap opens the promoted game's store link.</summary>
public class IconShow : Component
{
    public GameObject? IconBtn;
    public Sprite? IconSprite;

    public void LoadIconURL() => World.Services.Links.Open(World.Services.CrossPromotion.PromotedLink);
}
