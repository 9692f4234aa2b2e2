using Mirelune.Engine.Rendering;
using Mirelune.Game.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Exams.Ranking;

/// <summary>
/// The ranking sheet: a title and a row a pupil, the rows split into the four bands of ranks
/// (above 90, 81 to 90, 71 to 80, 70 and below) with a marker in each gap.
/// </summary>
public sealed class ExamResultView : View
{
    public const float ITEM_HEIGHT = 40;
    public const float FIRST_ROW_Y = 300;
    public const float TITLE_Y = 425;

    private readonly List<ExamResultItem> _rows = [];
    private readonly List<ImageView> _sections = [];
    private float _sectionHeight;

    public IReadOnlyList<ExamResultItem> Rows => _rows;

    public IReadOnlyList<ImageView> Sections => _sections;

    public ExamResultView Create(Sprite? bgImg, Sprite? sectionImg, TextMeshViewInfo titleTfm, TextMeshViewInfo rankTfm, int maxColumn, string titleTxt)
    {
        // The sheet is what the finger flicks, so it takes the touch.
        var bg = this.AddImage(bgImg, name: "_bg");
        if (bg.imageComponent is { } image)
        {
            image.RaycastTarget = true;
        }

        this.AddText(titleTxt, titleTfm, (0, TITLE_Y), "_titleTf");
        for (var i = 0; i < maxColumn; i++)
        {
            var row = UIExtension.CreateView<ExamResultItem>(Node, "item_" + i).Create(rankTfm);
            row.Index = i;
            row.At(0, FIRST_ROW_Y - (ITEM_HEIGHT * i));
            _rows.Add(row);
        }

        for (var band = 1; band <= 3; band++)
        {
            var section = this.AddImage(sectionImg, name: "_section" + band);
            section.SetVisible(false);
            _sections.Add(section);
        }

        _sectionHeight = (sectionImg?.Size.Y ?? 0) + ITEM_HEIGHT;
        return this;
    }

    /// <summary>Fills the rows in order; the first row of each lower band opens a gap with its marker.</summary>
    public void SetRankList(IReadOnlyList<ExamResultInfo> list)
    {
        var firstOfBand = new float?[3];
        for (var i = 0; i < _rows.Count && i < list.Count; i++)
        {
            var entry = list[i];
            var row = _rows[i];
            row.SetText(Standing(list, entry), entry.Id, entry.Score);
            var band = BandOf(entry.Rank);
            var y = row.Node.LocalPosition.Y - (band * _sectionHeight);
            row.At(0, y);
            if (band > 0)
            {
                firstOfBand[band - 1] ??= y;
            }
        }

        for (var band = 0; band < 3; band++)
        {
            if (firstOfBand[band] is { } y)
            {
                _sections[band].SetVisible(true);
                _sections[band].At(0, y + _sectionHeight - (ITEM_HEIGHT / 2));
            }
        }
    }

    /// <summary>
    /// The place a pupil is shown at: one more than the number who scored higher, so equal scores
    /// share a place. The stored rank also carries the band (110 is the first of the second band),
    /// which is no place to show a class of twelve.
    /// </summary>
    public static int Standing(IReadOnlyList<ExamResultInfo> list, ExamResultInfo entry)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(entry);
        return 1 + list.Count(other => other.Score > entry.Score);
    }

    /// <summary>0 for ranks below 100, then one band for each hundred, up to 3.</summary>
    public static int BandOf(int rank) => Math.Clamp(rank / 100, 0, 3);
}
