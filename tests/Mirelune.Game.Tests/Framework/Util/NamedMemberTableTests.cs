/*
 * Tests reading and writing an object's members by text name through a table of listed accessors.
 * A name works only if it was added, whatever properties the type has. Reads answer null for
 * anything unknown, and writes report success as a bool after converting the value to the member's
 * type. Status is a record, so one equality check compares all its properties at once.
 */
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

public sealed class NamedMemberTableTests
{
    /// <summary>
    /// One table serves all the tests because it holds accessors, not a Status; each call passes
    /// the object to work on. "level" has no setter and is therefore read-only.
    /// </summary>
    private static readonly NamedMemberTable<Status> _table = new NamedMemberTable<Status>()
        .Add("stress", s => s.Stress, (s, v) => s.Stress = v)
        .Add("charmExp", s => s.CharmExp, (s, v) => s.CharmExp = v)
        .Add("rival", s => s.Rival, (s, v) => s.Rival = v)
        .Add("bonusDay", s => s.BonusDay, (s, v) => s.BonusDay = v)
        .Add("mood", s => s.Mood, (s, v) => s.Mood = v)
        .Add("level", s => s.Level);

    [Fact]
    public void Listed_names_read_their_values()
    {
        var status = new Status { Stress = 40, Rival = "Minami" };
        Assert.Equal(40, _table.GetValue(status, "stress"));
        Assert.Equal("Minami", _table.GetValue(status, "rival"));
        // Names are case-sensitive, and an unlisted name looks the same as a member whose value is
        // null; HasValue tells them apart.
        Assert.Null(_table.GetValue(status, "Stress"));
        Assert.Null(_table.GetValue(status, "password"));
        Assert.Null(_table.GetValue(null, "stress"));
        Assert.Null(_table.GetValue(status, null));
    }

    /// <summary>
    /// Null is accepted where the member can hold it, as in "bonusDay" and "rival", but not for the
    /// plain int "stress". Text that is no number, a number too large for int and an unknown enum
    /// name are all refused without an exception.
    /// </summary>
    [Theory]
    [InlineData("stress", "5", true)]
    [InlineData("stress", 5L, true)]
    [InlineData("stress", "five", false)]
    [InlineData("stress", "99999999999", false)]
    [InlineData("stress", null, false)]
    [InlineData("charmExp", "2.5", true)]
    [InlineData("bonusDay", "12", true)]
    [InlineData("bonusDay", null, true)]
    [InlineData("rival", null, true)]
    [InlineData("mood", "Cheerful", true)]
    [InlineData("mood", "Furious", false)]
    [InlineData("level", "3", false)]
    [InlineData("missing", "3", false)]
    [InlineData("", "3", false)]
    public void Writes_convert_text_or_change_nothing(string name, object? value, bool written)
    {
        var status = new Status { Stress = 1, CharmExp = 0.5f, BonusDay = 7, Rival = "Minami", Mood = Mood.Calm };
        // An empty with-expression makes a separate copy, so the later comparison shows that a
        // refused write left every property alone.
        var before = status with { };

        Assert.Equal(written, _table.SetValue(status, name, value));

        if (!written)
        {
            Assert.Equal(before, status);
        }
    }

    [Fact]
    public void Converted_values_land_with_their_own_type()
    {
        var status = new Status();
        _table.SetValue(status, "stress", "5");
        _table.SetValue(status, "charmExp", "2.5");
        _table.SetValue(status, "bonusDay", "12");
        _table.SetValue(status, "mood", "Cheerful");
        // "bonusDay" is an int?, so the text has to be converted to the underlying int, which the
        // setter then takes.
        Assert.Equal(new Status { Stress = 5, CharmExp = 2.5f, BonusDay = 12, Mood = Mood.Cheerful }, status);
    }

    [Fact]
    public void Has_value_knows_only_listed_names()
    {
        Assert.True(_table.HasValue(new Status(), "level"));
        Assert.False(_table.HasValue(new Status(), "Level"));
        Assert.False(_table.HasValue(null, "level"));
        // A name added twice fails while the table is being built, so a later entry cannot
        // silently replace an earlier one.
        Assert.Throws<ArgumentException>(() => new NamedMemberTable<Status>().Add("a", s => s.Level).Add("a", s => s.Stress));
    }

    [Fact]
    public void Optional_value_types_are_told_apart()
    {
        Assert.True(typeof(int?).IsNullableType());
        Assert.False(typeof(int).IsNullableType());
        // A string can be null but is a reference type; only Nullable<T> counts here.
        Assert.False(typeof(string).IsNullableType());
    }

    public enum Mood
    {
        Calm,
        Cheerful,
    }

    private sealed record Status
    {
        public int Stress { get; set; }

        public float CharmExp { get; set; }

        public string? Rival { get; set; }

        public int? BonusDay { get; set; }

        public Mood Mood { get; set; }

        public int Level { get; init; } = 1;
    }
}
