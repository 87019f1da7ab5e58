/*
 * Checks small components that decide at startup what is shown: web links, counted links, platform
 * toggles and the store manager. The tests share one way of starting, a game given the extra
 * pieces below, which some of them spawn by name. Others build their component directly on a new
 * object.
 */
using Gorvax.StorePlatform;

namespace Gorvax.Game.Tests;

public sealed class StartupTests : IDisposable
{
    private const string Pieces = """
        OnlyOnPhones: { PlatformSpecificToggle: { platform: MOBILE, when: false, show: false } }
        NotOnPhones: { PlatformSpecificToggle: { platform: MOBILE, show: false } }
        ConfiguredStore: { StorePlatformManager: { clientID: "1234", clientSecret: hush } }
        """;

    private readonly Driver _game = Driver.Game(new() { Yaml = Pieces });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("https://example.org/", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void ALinkShowsAndOpensOnlyAWebAddress(string url, bool works)
    {
        var link = SceneObject.Create("Link").Add<OpenUrl>(each => each.url = url);
        link.Open();

        // Open is called even on a hidden link, so an address that is not for the web must be
        // refused by the call itself and not only kept out of sight.
        Assert.Equal((works, works), (link.Object.IsActive, _game.Host.OpenedPages.Any()));
    }

    [Fact]
    public void ACountedLinkHidesForGoodPastItsThreshold()
    {
        var link = SceneObject.Create("Link").Add<PreferenceCounterHide>(each => each.threshold = 1);
        link.IncrementCount();
        Assert.True(link.Object.IsActive);
        // The threshold is 1: the first count reaches it and the link stays, the second passes it.
        // The link created next is never counted itself, so it can only hide because the count is
        // kept outside the component.
        link.IncrementCount();

        var later = SceneObject.Create("Link").Add<PreferenceCounterHide>(each => each.threshold = 1);
        _game.Step();
        Assert.False(link.Object.IsActive || later.Object.IsActive);
    }

    /// <summary>
    /// The desktop is not MOBILE. With "when: false" the rule applies on a mismatch and hides the
    /// first piece; without it the rule waits for a match, so the second stays.
    /// </summary>
    [Fact]
    public void TheDesktopHidesOnlyWhatIsForPhones() =>
        Assert.Equal((false, true), (_game.Spawn("OnlyOnPhones").IsActive, _game.Spawn("NotOnPhones").IsActive));

    [Fact]
    public void ASecondStoreManagerLeavesAndAFailedSignInOnlyWarns()
    {
        var first = StorePlatformManager.Instance;
        var second = _game.Spawn("ConfiguredStore");
        _game.Step(2);
        Assert.True(second.IsDestroyed && StorePlatformManager.IsInitialized());
        Assert.Empty(_game.Warnings);

        // The running manager must be gone before another is spawned, or the newcomer would leave
        // as the second one did and never try to sign in.
        first.Object.Destroy();
        _game.Step();
        _game.Spawn("ConfiguredStore");
        _game.Step(2);
        Assert.Contains("sign in", Assert.Single(_game.Warnings), StringComparison.Ordinal);
        Assert.Null(StorePlatformManager.Instance.MyStoreUserID);
    }
}
