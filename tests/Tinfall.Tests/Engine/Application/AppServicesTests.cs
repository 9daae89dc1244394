/*
 * Offers an address to a fresh AppServices, then takes the page twice, the second time in vain.
 * Accepted addresses must be written as AbsoluteUri returns them, closing slash included.
 */
namespace Tinfall.Tests;

public sealed class AppServicesTests
{
    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("http://example.com/", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_pages_reach_the_host_and_each_only_once(string address, bool opens)
    {
        var app = new AppServices();
        Assert.Equal(opens, app.OpenPage(address));
        Assert.Equal(opens ? address : null, app.TakePage()?.AbsoluteUri);
        Assert.Null(app.TakePage());
    }
}
