/*
 * Draws one line of the ranking sheet as three texts side by side. ExamResultView creates a row
 * for each entry, sets its Index and height, and later calls SetText with the place, id and score.
 * NameOf turns the id into a name and, for the player and known heroines, a colour.
 */
using System.Globalization;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Exams.Ranking;

/// <summary>One row of the ranking: rank, name and score, the player and the heroines in their own colours.</summary>
public sealed class ExamResultItem : View
{
    public const uint HEROINE_COLOR = 0xF55219;
    public const uint PLAYER_COLOR = 0x395A8F;

    private TextMeshView? _rank;
    private TextMeshView? _name;
    private TextMeshView? _score;

    public int Index { get; set; }

    /// <summary>
    /// Must run before SetText, which writes to the three texts made here.
    /// </summary>
    public ExamResultItem Create(TextMeshViewInfo format)
    {
        _rank = this.AddText("", format, (-250, 0), "rank");
        _name = this.AddText("", format, (0, 0), "name");
        _score = this.AddText("", format, (240, 0), "score");
        return this;
    }

    public void SetText(int rank, string? characterId, float score)
    {
        var (name, color) = NameOf(characterId);
        _rank!.SetText(rank.ToString(CultureInfo.InvariantCulture));
        _name!.SetText(name);
        _score!.SetText(ScoreText(score));
        foreach (var text in (TextMeshView[])[_rank, _name, _score])
        {
            // Without a colour the text keeps the one from the format passed to Create.
            if (color is { } c)
            {
                text.SetColor(c);
            }
        }
    }

    /// <summary>100 and over as "100%", anything lower with one decimal: "87.5%", "90.0%".</summary>
    public static string ScoreText(float score) =>
        score >= 100 ? "100%" : score.ToString("N1", CultureInfo.InvariantCulture) + "%";

    private static (string Name, SKColor? Color) NameOf(string? id)
    {
        if (id == ExamRanking.PLAYER_ID)
        {
            return (UserData.Instance.nickname, UIExtension.hexToColor(PLAYER_COLOR));
        }

        // A heroine id with no status entry falls through and is named like any other pupil,
        // without a colour; a null id gives an empty name.
        if (CharacterID.IsHeroineID(id) && HeroineStatusManager.Instance.GetHeroineInfo(id) is { } heroine)
        {
            return (HeroineNames.Short(heroine), UIExtension.hexToColor(HEROINE_COLOR));
        }

        return (id is null ? "" : CharacterID.GetNPCName(id), null);
    }
}
