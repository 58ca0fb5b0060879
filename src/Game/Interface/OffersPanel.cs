using Engine.Interface;
using Engine.Objects;

namespace Game.Interface;

/// <summary>The texts and pictures of one offer entry; its button opens the scene at build index 2.</summary>
public class OffersPanel : Component
{
    public const int OfferSceneBuildIndex = 2;

    public Text? Title;
    public Image? Image;
    public Text? CompanyName;
    public Text? PrizeValue;
    public Text? City;
    public Text? Info;
    public Image? Featured;
    public string CampaignID = "";

    public void LoadLevel() => World.Scenes.LoadScene(OfferSceneBuildIndex);
}
