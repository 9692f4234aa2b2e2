using System.Globalization;
using System.Numerics;
using System.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// The new player's form: family and given name, nickname and birthday. Each accepted name is
/// reported at once, so the model stores it before confirm; the confirm button wakes only once a
/// birthday is chosen. A refused name is reported so the splash can say why. A nickname left
/// blank is the given name, and the nickname field's placeholder shows it as it is typed.
/// </summary>
public sealed class UserInformation : View
{
    /// <summary>The longest nickname, counted as <see cref="CountCharacters"/> counts; a family or given name takes half.</summary>
    public const int LIMIT_CHARACTER_COUNT = 8;

    /// <summary>The characters a family or a given name holds.</summary>
    public const int NAME_LIMIT = 4;

    public const string ON_CHANGED_USER_NAME = "OnChnagedUserName";
    public const string NOT_SUPPORTED_USER_NAME = "NotSupportedUserName";
    public const string OVER_LIMIT_USER_NAME = "OverLimitUserName";
    public const string VIEW_TAG_BIRTHDAY_BUTTON = "BirthdayButton";
    public const string VIEW_TAG_USER_CONFIRM = "UserConfirmButton";
    public const string VIEW_TAG_USER_INPUT_BG = "UserInputBg";
    public const string VIEW_TAG_FAMILY_NAME_INPUT = "FamilyNameInput";
    public const string VIEW_TAG_GIVEN_NAME_INPUT = "GivenNameInput";
    public const string VIEW_TAG_NICKNAME_INPUT = "NicknameInput";

    private readonly List<InputField> _fields = [];
    private SimpleDialogButton? _birthday;
    private SimpleDialogButton? _confirm;
    private bool _hasBirthday;

    public string? familyName { get; private set; }

    public string? givenName { get; private set; }

    public string? nickname { get; private set; }

    public bool CanConfirm => _hasBirthday;

    /// <summary>
    /// A field's limit counts a Latin letter as half, so a four-character name takes eight letters;
    /// so do its accented forms, whether typed as one character or as a letter and its accents (which
    /// add nothing), and the apostrophes and hyphens between them. Anything else counts once, and so
    /// does an accent past the two a letter can carry or one with no letter under it: marks stacked
    /// without end would make a name of any length that towers over the lines around it.
    /// </summary>
    public static float CountCharacters(string text)
    {
        var count = 0f;
        var marks = FreeMarks;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            {
                count += marks < FreeMarks ? 0f : 1f;
                marks = Math.Min(marks + 1, FreeMarks);
                continue;
            }

            count += IsLatin(rune.Value) ? 0.5f : 1f;
            marks = 0;
        }

        return count;
    }

    // Vietnamese letters carry two accents, the most a name's letter needs.
    private const int FreeMarks = 2;

    // Basic Latin to the spacing modifiers (ʼ, ʻ), the Vietnamese letters, and the typographic hyphens and apostrophes.
    private static bool IsLatin(int value) => value < 0x0370 || value is >= 0x1E00 and <= 0x1EFF or >= 0x2010 and <= 0x2019;

    /// <summary>What a player who leaves the nickname blank is called: the given name, or the default without one.</summary>
    public static string BlankNickname(string? givenName) => string.IsNullOrEmpty(givenName) ? Texts.Get("default_nickname") : givenName;

    /// <summary>The month's name, or its number outside 1 to 12.</summary>
    public static string MonthName(int month) =>
        month is >= 1 and <= 12 ? Texts.Get("month_name_" + month.ToString(System.Globalization.CultureInfo.InvariantCulture)) : month.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Initialize()
    {
        DialogLook.AddPanel(Node, VIEW_TAG_USER_INPUT_BG, new Vector2(620, 610));
        Label("FormTitle", "user_form_title", 270, 30, bold: true);
        Label("NameDescription", "name_edit", 232, 22, NAME_LIMIT);
        Field(VIEW_TAG_FAMILY_NAME_INPUT, "default_family_name", new Vector2(-138, 180), 264, NAME_LIMIT, v => familyName = v);
        Field(VIEW_TAG_GIVEN_NAME_INPUT, "default_given_name", new Vector2(138, 180), 264, NAME_LIMIT, v =>
        {
            givenName = v;
            if (_fields.Find(static f => f.Node.Name == VIEW_TAG_NICKNAME_INPUT) is { } nick)
            {
                nick.Placeholder = v;
            }
        });
        Label("NicknameDescription", "nickname_edit", 110, 22, LIMIT_CHARACTER_COUNT);
        Field(VIEW_TAG_NICKNAME_INPUT, "default_nickname", new Vector2(0, 58), 540, LIMIT_CHARACTER_COUNT, v => nickname = v);
        Label("BirthdayDescription", "name_birthday", -12, 22);
        _birthday = StartupLook.AddButton(Node, VIEW_TAG_BIRTHDAY_BUTTON, "defalut_birthday", new Vector2(0, -72), new Vector2(540, 64), StartupLook.FieldBack,
            () => EventBus.Instance.Publish(ViewEvent.Changed, VIEW_TAG_BIRTHDAY_BUTTON));
        _birthday.Label!.Color = StartupLook.Muted;
        _birthday.Node.GetComponent<RoundedBox>()!.CornerRadius = 16f;
        _confirm = StartupLook.AddButton(Node, VIEW_TAG_USER_CONFIRM, "button_confirm", new Vector2(0, -200), new Vector2(300, 84), DialogLook.Coral, Confirm);
        StartupLook.SetEnabled(_confirm, DialogLook.Coral, false);
    }

    /// <summary>Shows the chosen birthday on its button and wakes the confirm button for good.</summary>
    public void SetBirthDayInfo(int month, int day)
    {
        if (_birthday?.Label is { } label)
        {
            label.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get("birthday_format"), day, MonthName(month));
            label.Color = DialogLook.Ink;
        }

        _hasBirthday = true;
        if (_confirm is not null)
        {
            StartupLook.SetEnabled(_confirm, DialogLook.Coral, true);
        }
    }

    /// <summary>
    /// An edit ended with its text: nothing to take, a refused character, a name to accept, or one
    /// too long for its field. Spaces around a name go, and a name of spaces alone is nothing. A
    /// refusal clears the fields but keeps the names accepted earlier.
    /// </summary>
    private void EndEdit(InputField field, string text, Action<string> accept)
    {
        if (StringUtil.IsBlank(text))
        {
            field.Text = "";
            return;
        }

        text = text.Trim();
        if (StringUtil.HasSpecialChar(text))
        {
            Publish(NOT_SUPPORTED_USER_NAME);
            ClearFields();
        }
        else if (CountCharacters(text) <= field.CharacterLimit)
        {
            field.Text = text;
            accept(text);
            Publish(ON_CHANGED_USER_NAME);
        }
        else
        {
            Publish(OVER_LIMIT_USER_NAME);
            ClearFields();
        }
    }

    // Each empty name takes its default, so the profile is whole; the model stores them before the confirm.
    private void Confirm()
    {
        if (!_hasBirthday)
        {
            return;
        }

        foreach (var field in _fields)
        {
            field.ReleaseFocus();
        }

        familyName = string.IsNullOrEmpty(familyName) ? Texts.Get("default_family_name") : familyName;
        nickname = string.IsNullOrEmpty(nickname) ? BlankNickname(givenName) : nickname;
        givenName = string.IsNullOrEmpty(givenName) ? Texts.Get("default_given_name") : givenName;
        Publish(ON_CHANGED_USER_NAME);
        Publish(VIEW_TAG_USER_CONFIRM);
    }

    private void Field(string name, string placeholderKey, Vector2 at, float width, float limit, Action<string> accept)
    {
        var field = StartupLook.AddField(Node, name, placeholderKey, at, new Vector2(width, 64));
        field.CharacterLimit = limit;
        field.CountCharacters = CountCharacters;
        field.Changed += text =>
        {
            // A refused character goes at once, with a word why; the rest of what was typed stays.
            if (StringUtil.HasSpecialChar(text))
            {
                field.Text = StringUtil.RemoveSpecialChars(text);
                Refuse(field);
            }
        };
        field.Refused += _ => Refuse(field);
        field.Ended += text => EndEdit(field, text, accept);
        _fields.Add(field);
    }

    private static void Refuse(InputField field)
    {
        field.ReleaseFocus();
        Publish(NOT_SUPPORTED_USER_NAME);
    }

    private void Label(string name, string key, float y, float size, bool bold = false) =>
        DialogLook.AddText(Node, name, new Vector2(560, 40), new Vector2(0, y), StartupLook.Format(size, bold: bold)).Text = Texts.Get(key);

    // A field's label tells how many letters of the alphabet it takes, each of which counts as half.
    private void Label(string name, string key, float y, float size, float limit) =>
        DialogLook.AddText(Node, name, new Vector2(560, 40), new Vector2(0, y), StartupLook.Format(size)).Text =
            string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get(key), LettersIn(limit));

    /// <summary>How many letters of the alphabet a field of <paramref name="limit"/> characters holds.</summary>
    public static int LettersIn(float limit) => (int)(limit / CountCharacters("a"));

    private void ClearFields()
    {
        foreach (var field in _fields)
        {
            field.Text = "";
        }
    }

    private static void Publish(string name) => EventBus.Instance.Publish(ViewEvent.Changed, name);
}
