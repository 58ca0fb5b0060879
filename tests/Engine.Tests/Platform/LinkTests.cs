/*
 * Checks which addresses the link facility opens and how the settings build them. Addresses go
 * through Services.Links.Open, whose result is compared with the recorded Opened list and the
 * captured warnings: a refusal returns false, records nothing and logs one warning, while an
 * accepted address is recorded without a warning. The settings test needs no host.
 */
using System.Diagnostics;
using Engine.Doubles;
using Engine.Hosting;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class LinkTests
{
    [Theory]
    [InlineData("ftp://files.example.com/game.zip")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("www.example.com/privacy")]
    [InlineData("/relative/path")]
    [InlineData("")]
    [InlineData("https://")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\nerror: forged line")]
    public void A_link_that_is_not_an_absolute_http_or_https_address_is_refused_and_logged(string url)
    {
        using var host = new HeadlessHost();
        var links = (RecordingLinks)host.World.Services.Links;

        Assert.False(host.World.Services.Links.Open(url));

        Assert.Empty(links.Opened);
        string warning = Assert.Single(host.Capture.Messages(LogLevel.Warning));
        Assert.StartsWith("Refused to open link", warning);
        // The last case carries a line break followed by text shaped like a log entry. The warning
        // has to stay on one line, or a link could add a false entry to the log.
        Assert.DoesNotContain('\n', warning);
    }

    [Theory]
    [InlineData("https://www.example.com/privacy")]
    [InlineData("http://example.com/store?id=com.prankhouse.game&x=1")]
    public void An_http_or_https_address_opens(string url)
    {
        using var host = new HeadlessHost();

        Assert.True(host.World.Services.Links.Open(url));

        // AbsoluteUri is .NET's normalised form of an address; for these two inputs it equals the
        // text passed in.
        Assert.Equal(new[] { new Uri(url).AbsoluteUri }, ((RecordingLinks)host.World.Services.Links).Opened);
        Assert.Empty(host.Capture.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Addresses_come_from_the_settings()
    {
        var settings = new PlatformSettings
        {
            StorePageUrl = "https://store.example.com/app/{0}",
            Links = new Dictionary<string, string> { ["Facebook"] = "https://facebook.example.com/page" },
        };

        // The {0} in StorePageUrl is where the application id goes.
        Assert.Equal("https://store.example.com/app/com.prankhouse.game", settings.StorePageFor("com.prankhouse.game"));
        Assert.Equal("https://facebook.example.com/page", settings.Link("Facebook"));
        // An address nobody set is empty, which every link facility refuses.
        Assert.Equal("", settings.Link("Instagram"));
    }
}
