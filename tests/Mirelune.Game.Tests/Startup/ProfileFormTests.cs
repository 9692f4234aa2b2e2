using Mirelune.Engine.Input;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Startup;

/// <summary>Names typed into the new player's form, through its real fields, and what the form keeps of them.</summary>
[Collection(HostCollection.Name)]
public sealed class ProfileFormTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string NotSupported = "dialog_msg_not_supported_username";

    [Fact]
    public void The_fields_take_what_the_check_accepts_and_refuse_what_cannot_be_shown()
    {
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl).Granted().Launch();
        var form = ToForm(game);

        // Sixteen Latin letters fill the nickname field, and the check at the end takes all of them.
        Assert.Null(Enter(game, form, UserInformation.VIEW_TAG_NICKNAME_INPUT, "Marigoldberrypickers"));
        Assert.Equal("Marigoldberrypic", Stored(DataKey.GameContent.USER_NICKNAME));
        Assert.Equal("Marigoldberrypic", form.nickname);

        // Spaces alone are no name: the field empties and nothing is stored.
        Assert.Null(Enter(game, form, UserInformation.VIEW_TAG_FAMILY_NAME_INPUT, "   "));
        Assert.Equal("", Field(form, UserInformation.VIEW_TAG_FAMILY_NAME_INPUT).Text);
        Assert.Equal("", Stored(DataKey.GameContent.USER_FAMILY_NAME));

        Assert.Null(Enter(game, form, UserInformation.VIEW_TAG_GIVEN_NAME_INPUT, " Haru "));
        Assert.Equal("Haru", Stored(DataKey.GameContent.USER_GIVEN_NAME));

        // Apostrophes, hyphens and accents belong in names; each fills the field as far as its limit goes.
        foreach (var (typed, kept) in new[] { ("O'Brien", "O'Brien"), ("Nguyễn", "Nguyễn"), ("Zoë-Anne-Marie", "Zoë-Anne") })
        {
            Assert.Null(Enter(game, form, UserInformation.VIEW_TAG_FAMILY_NAME_INPUT, typed));
            Assert.Equal(kept, Stored(DataKey.GameContent.USER_FAMILY_NAME));
        }

        // What the font cannot show, or shows as nothing, goes at once with a word why; the rest stays.
        foreach (var (typed, kept) in new[] { ("Nana😀", "Nana"), ("Yu\u200B", "Yu"), ("Mi\uD83D", "Mi"), ("\u3164\u3164", "") })
        {
            Assert.Equal(Texts.Get(NotSupported), Enter(game, form, UserInformation.VIEW_TAG_FAMILY_NAME_INPUT, typed));
            Assert.Equal(kept, Field(form, UserInformation.VIEW_TAG_FAMILY_NAME_INPUT).Text);
            game.Press("button_close").Until(() => game.Dialog is null);
        }

        Assert.Equal("Haru", form.givenName);
        Assert.Equal("Marigoldberrypic", form.nickname);
        Assert.DoesNotContain(game.Host.Problems.Seen, p => p.Kind == Engine.Diagnostics.ProblemKind.Exception);
    }

    private static UserInformation ToForm(SplashGame game)
    {
        game.Until(() => game.View.Terms is not null);
        Publish(game, CheckTermConditionView.VIEW_TAG_CONFIRM);
        game.Until(() => game.View.Loading?.ButtonsShown == true);
        Publish(game, LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON);
        game.UntilDialog();
        game.Press("signin_guest_btn").Until(() => game.View.GetUserInfoView() is { } form && form.IsVisible());
        return game.View.GetUserInfoView()!;
    }

    // Each field stops typing at a length its label states: the player is told the limit where they
    // type, and the number told is the one the field keeps.
    [Theory]
    [InlineData(UserInformation.VIEW_TAG_FAMILY_NAME_INPUT, "NameDescription")]
    [InlineData(UserInformation.VIEW_TAG_GIVEN_NAME_INPUT, "NameDescription")]
    [InlineData(UserInformation.VIEW_TAG_NICKNAME_INPUT, "NicknameDescription")]
    public void Each_name_field_says_how_many_letters_it_takes(string field, string label)
    {
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl).Granted().Launch();
        var form = ToForm(game);

        Enter(game, form, field, "Abcdefghijklmnopqrstuvwxyz");
        var kept = Field(form, field).Text.Length;
        var told = form.Node.FindPath(label)!.GetComponent<Label>()!.Text;
        Assert.InRange(kept, 1, 25);
        Assert.Contains($"up to {kept} letters", told, StringComparison.Ordinal);
    }

    /// <summary>Types into an emptied field and leaves it; gives the notice's message, if one opened.</summary>
    private static string? Enter(SplashGame game, UserInformation form, string field, string text)
    {
        var input = Field(form, field);
        input.Text = "";
        input.Focus();
        game.Host.Input.Push(new TextInput(text));
        game.Step();
        input.ReleaseFocus();
        game.Step(4);
        return game.DialogMessage;
    }

    private static InputField Field(UserInformation form, string name) => form.Node.FindPath(name + "Box/" + name)!.GetComponent<InputField>()!;

    private static string Stored(string key) => GameDataDao.GetData(key, "") ?? "";

    private static void Publish(SplashGame game, string name)
    {
        EventBus.Instance.Publish(ViewEvent.Changed, name);
        game.Step(2);
    }
}
