namespace Engine.Platform;

/// <summary>
/// The addresses and identifiers the platform facilities use. Game code reads them from here and
/// never writes them in; the defaults are neutral placeholders, and a game passes its own.
/// </summary>
public sealed record PlatformSettings
{
    /// <summary>
    /// Identifier handed to the push service's initialisation: 36 characters, 32 lowercase
    /// hexadecimal digits in hyphen-separated groups of 8, 4, 4, 4 and 12.
    /// </summary>
    public string PushApplicationId { get; init; } = "00000000-0000-0000-0000-000000000000";

    /// <summary>Identifier of the advertising account.</summary>
    public string AdvertisingApplicationId { get; init; } = "example-ads";

    /// <summary>The game's store page; "{0}" is replaced by the application identifier (the store's details page takes it as "id").</summary>
    public string StorePageUrl { get; init; } = "https://www.example.com/store/details?id={0}";

    public string PrivacyPolicyUrl { get; init; } = "https://www.example.com/privacy";

    /// <summary>The promoted game's store link.</summary>
    public string CrossPromotionUrl { get; init; } = "https://www.example.com/more-games";

    /// <summary>Further named addresses (social pages and the like), looked up with <see cref="Link"/>.</summary>
    public IReadOnlyDictionary<string, string> Links { get; init; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [FirstSocialPage] = "https://www.example.com/social/facebook",
        [SecondSocialPage] = "https://www.example.com/social/twitter",
    };

    /// <summary>The name in <see cref="Links"/> of the maker's first social page.</summary>
    public const string FirstSocialPage = "SocialPage1";

    /// <summary>The name in <see cref="Links"/> of the maker's second social page.</summary>
    public const string SecondSocialPage = "SocialPage2";

    /// <summary>The language localization falls back to.</summary>
    public string DefaultLanguage { get; init; } = "English";

    /// <summary>The store page for an application identifier.</summary>
    public string StorePageFor(string applicationIdentifier) => string.Format(System.Globalization.CultureInfo.InvariantCulture, StorePageUrl, Uri.EscapeDataString(applicationIdentifier));

    /// <summary>A named address from <see cref="Links"/>, or the empty string (which links refuse) when it is not set.</summary>
    public string Link(string name) => Links.TryGetValue(name, out string? url) ? url : "";
}
