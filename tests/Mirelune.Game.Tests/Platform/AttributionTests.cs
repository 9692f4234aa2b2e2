/*
 * Checks that AttributionManager picks its price currency from the locale in force when Initialize
 * runs, with USD for locales that have no currency of their own here, and that it counts each
 * start.
 */
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Platform.Attribution;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Platform;

[Collection(HostCollection.Name)]
public sealed class AttributionTests
{
    [Theory]
    [InlineData(Localization.Korean, "KRW")]
    [InlineData(Localization.Japanese, "JPY")]
    [InlineData(Localization.English, "USD")]
    [InlineData(Localization.Chinese, "USD")]
    public void The_price_currency_follows_the_locale_and_every_start_is_counted(int locale, string currency)
    {
        using var game = new StateGame();
        Localization.Instance.Locale = locale;
        var attribution = AttributionManager.Instance;

        // The second call is not ignored as a repeat: Starts reaches 2 shows that each call
        // counts.
        attribution.Initialize();
        attribution.Initialize();

        Assert.Equal((currency, 2), (attribution.currencyCode, attribution.Starts));
    }
}
