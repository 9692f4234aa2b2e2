/*
 * Lays out a wage table as pairs of texts, a name on the left and a value on the right at the same
 * height, and fills in the values later. Create must run first, because it makes the value texts
 * that SetInfos, SetStress and SetCondition write to; before it, those setters do nothing. No pay
 * is worked out here: the amounts arrive finished in the wage and are only formatted.
 */
using System.Globalization;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Work;

/// <summary>
/// The offer's wage table: the base pay, the three level bonuses, a rule, the total, and what the
/// shift does to stress and condition.
/// </summary>
public sealed class ArbeitInfoView : View
{
    /// <summary>
    /// Shared by all the texts of the table, so the name can't tell one row from another; the
    /// fields below do that.
    /// </summary>
    public const string TEXT = "ArbeitInfoViewText";
    /// <summary>
    /// The type picks the format in CreateText, where this one falls to the default arm together
    /// with any number other than left or right.
    /// </summary>
    public const int TYPE_CENTER = 0;
    public const int TYPE_LEFT = 1;
    public const int TYPE_RIGHT = 2;

    /// <summary>Stress and condition rows, in the kit's warning red.</summary>
    public static readonly SKColor WearColor = new(0xD6, 0x4B, 0x5A);

    /// <summary>
    /// Only the value texts are kept, since the names don't change after Create; all of these are
    /// null until then.
    /// </summary>
    private TextMeshView? _obtainValue;
    private TextMeshView? _generalKnowledgeValue;
    private TextMeshView? _charmValue;
    private TextMeshView? _patienceValue;
    private TextMeshView? _totalValue;
    private TextMeshView? _stressValue;
    private TextMeshView? _conditionValue;

    public string ObtainText => _obtainValue?.GetText() ?? "";

    /// <summary>
    /// Knowledge, charm and patience in that order; a missing text joins as an empty piece, so both
    /// separators are there even before Create.
    /// </summary>
    public string BonusTexts => string.Join(" | ", new[] { _generalKnowledgeValue, _charmValue, _patienceValue }.Select(static t => t?.GetText()));

    public string TotalText => _totalValue?.GetText() ?? "";

    public string StressText => _stressValue?.GetText() ?? "";

    public string ConditionText => _conditionValue?.GetText() ?? "";

    /// <summary>
    /// Values start blank and stay so until the setters run. Each call adds a further set of rows
    /// and points the fields at the new ones, so call it once per view.
    /// </summary>
    public ArbeitInfoView Create()
    {
        CreateText(TYPE_LEFT, 150, Texts.Get("arbeit_obtain_mire"));
        _obtainValue = CreateText(TYPE_RIGHT, 150, "");
        CreateText(TYPE_LEFT, 110, Texts.Get("arbeit_bonus_generalKnowledge"));
        _generalKnowledgeValue = CreateText(TYPE_RIGHT, 110, "");
        CreateText(TYPE_LEFT, 70, Texts.Get("arbeit_bonus_charm"));
        _charmValue = CreateText(TYPE_RIGHT, 70, "");
        CreateText(TYPE_LEFT, 30, Texts.Get("arbeit_bonus_patience"));
        _patienceValue = CreateText(TYPE_RIGHT, 30, "");
        CreateText(TYPE_CENTER, -20, new string('=', 40));
        CreateText(TYPE_LEFT, -50, Texts.Get("arbeit_total"));
        _totalValue = CreateText(TYPE_RIGHT, -50, "");
        // CreateText gives names and values the ink colour, so the wear rows are recoloured once
        // they exist.
        CreateText(TYPE_LEFT, -100, Texts.Get("arbeit_stress")).SetColor(WearColor);
        _stressValue = CreateText(TYPE_RIGHT, -100, "");
        _stressValue.SetColor(WearColor);
        CreateText(TYPE_LEFT, -140, Texts.Get("arbeit_condition")).SetColor(WearColor);
        _conditionValue = CreateText(TYPE_RIGHT, -140, "");
        _conditionValue.SetColor(WearColor);
        return this;
    }

    /// <summary>
    /// The plus sign is fixed text on the three bonuses, so a bonus of zero reads "+0". The total
    /// is shown as the wage gives it, not summed from the rows above.
    /// </summary>
    public void SetInfos(ArbeitWage wage)
    {
        var mire = Texts.Get("mire");
        _obtainValue?.SetText(Amount(wage.Obtain) + " " + mire);
        _generalKnowledgeValue?.SetText("+" + Amount(wage.GeneralKnowledge) + " " + mire);
        _charmValue?.SetText("+" + Amount(wage.Charm) + " " + mire);
        _patienceValue?.SetText("+" + Amount(wage.Patience) + " " + mire);
        _totalValue?.SetText(Amount(wage.Total) + " " + mire);
    }

    public void SetStress(int current, int change) => _stressValue?.SetText(Change(current, change));

    public void SetCondition(int current, int change) => _conditionValue?.SetText(Change(current, change));

    /// <summary>A sum with thousands separators and no decimals.</summary>
    public static string Amount(int value) => value.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Prints both numbers as given and adds nothing: 40 and 55 read "40 -&gt; 55".
    /// </summary>
    private static string Change(int current, int change) =>
        current.ToString(CultureInfo.InvariantCulture) + " -> " + change.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The name's width of 300 and the value's 220 make 520, within the rule's 540; widen one and
    /// the other has to give way.
    /// </summary>
    private TextMeshView CreateText(int type, float y, string text)
    {
        // The rule spans the table; names and values share it from either edge.
        var format = type switch
        {
            TYPE_LEFT => new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_INK, TextAlign.Left, TextMeshViewInfo.Rect(-110, y, 300, 36)),
            TYPE_RIGHT => new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_INK, TextAlign.Right, TextMeshViewInfo.Rect(150, y, 220, 36), bold: true),
            _ => new TextMeshViewInfo(20, new SKColor(0xC9, 0xB8, 0xB0), TextAlign.Center, TextMeshViewInfo.Rect(0, y, 540, 30)),
        };
        return Node.AddText(text, format, name: TEXT);
    }
}
