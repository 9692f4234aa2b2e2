using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The three birthday presents offered to each heroine in the second year, the third, and any other year, in menu order.</summary>
public static class PresentTable
{
    private const string Excellent = AchievementLevel.EXCELLENT;
    private const string Normal = AchievementLevel.NORMAL;
    private const string Bad = AchievementLevel.BAD;

    // (heroine, grade or 0 for any other grade), then the three presents.
    private static readonly (string Heroine, int Grade, PresentInfo[] Presents)[] _rows =
    [
        ("01", 2, [new("present_stationery_set", Normal), new("present_toolset", Bad), new("present_music_cd", Excellent)]),
        ("01", 3, [new("present_hairband", Excellent), new("present_accessories", Normal), new("present_eraser", Bad)]),
        ("01", 0, [new("present_romance_novel", Excellent), new("present_handkerchief", Normal), new("present_toolset", Bad)]),
        ("02", 2, [new("present_socks", Normal), new("present_stationery_set", Bad), new("present_apron", Excellent)]),
        ("02", 3, [new("present_shoes", Normal), new("present_taekwondo_suit", Excellent), new("present_eraser", Bad)]),
        ("02", 0, [new("present_cat_accessories", Excellent), new("present_handkerchief", Normal), new("present_toolset", Bad)]),
        ("03", 2, [new("present_mouse_wristguards", Normal), new("present_lovestory", Bad), new("present_mechanical_keyboard", Excellent)]),
        ("03", 3, [new("present_gaming_mouse", Normal), new("present_anime_cd", Excellent), new("present_eraser", Bad)]),
        ("03", 0, [new("present_headphones", Excellent), new("present_accessories", Bad), new("present_toolset", Normal)]),
    ];

    /// <summary>Her three presents for the grade; none for an id that is no heroine.</summary>
    public static IReadOnlyList<PresentInfo> Get(string heroineId, int grade)
    {
        var year = grade is 2 or 3 ? grade : 0;
        return _rows.FirstOrDefault(r => r.Heroine == heroineId && r.Grade == year).Presents ?? [];
    }
}
