/*
 * Checks the option screen's pure rules, which need no host: the speed picked by a touch, the
 * account buttons offered, and the account line's text.
 */
using Mirelune.Game.Settings.Options;

namespace Mirelune.Game.Tests.Settings;

public sealed class OptionRulesTests
{
    /// <summary>
    /// Five bands, each 1.08 wide, span -2.7 to 2.7, and a touch on a border belongs to the higher
    /// band. For -1.62, (-1.62 + 2.7) / 1.08 = 1 full band passed, giving speed 2. The right end
    /// stays at 5.
    /// </summary>
    [Theory]
    [InlineData(-2.7f, 1)]
    [InlineData(-1.63f, 1)]
    [InlineData(-1.62f, 2)]
    [InlineData(-0.54f, 3)]
    [InlineData(0f, 3)]
    [InlineData(0.54f, 4)]
    [InlineData(1.62f, 5)]
    [InlineData(2.7f, 5)]
    public void A_touch_on_the_speed_bar_picks_the_band_under_it(float worldX, int speed) =>
        Assert.Equal(speed, OptionRules.ScriptSpeedAt(worldX));

    [Theory]
    [InlineData("android", true, null, "G-:usable", "")]
    [InlineData("ios", true, null, "G-:usable", "A-:usable")]
    [InlineData("desktop", true, null, "", "")]
    [InlineData("android", false, "google", "G+:", "", true)]
    [InlineData("ios", false, "apple", "G-:", "A+:", true)]
    [InlineData("ios", false, "google", "G+:", "A-:", true)]
    [InlineData("ios", false, "other", "", "", true)]
    public void The_account_buttons_follow_the_platform_and_the_sign_in(string platform, bool guest, string? type, string google, string apple, bool logout = false)
    {
        var buttons = OptionRules.AccountStatus(platform, guest, type);

        Assert.Equal((google, apple, logout), (Show("G", buttons.Google), Show("A", buttons.Apple), buttons.Logout));
    }

    /// <summary>
    /// The address is ignored for a guest, and an empty one is replaced by the text passed in.
    /// </summary>
    [Theory]
    [InlineData(true, null, "a@b.example", "guest")]
    [InlineData(false, "google", "a@b.example", "a@b.example")]
    [InlineData(false, "apple", "", "private address")]
    [InlineData(false, "apple", "c@d.example", "c@d.example")]
    public void The_account_line_names_a_guest_an_address_or_a_private_address(bool guest, string? type, string email, string shown) =>
        Assert.Equal(shown, OptionRules.AccountText(guest, type, email, "private address"));

    /// <summary>
    /// Encodes a button as text: plus or minus for connected, "usable" after the colon if it can be
    /// pressed, and an empty string for no button.
    /// </summary>
    private static string Show(string name, LinkButton? button) =>
        button is null ? "" : $"{name}{(button.Connected ? "+" : "-")}:{(button.Usable ? "usable" : "")}";
}
