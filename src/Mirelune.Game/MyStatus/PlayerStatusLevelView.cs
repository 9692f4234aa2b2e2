using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.MyStatus;

/// <summary>The parameter page of the player's status: seven rows of level, experience and rune bonus, then condition and stress.</summary>
public sealed class PlayerStatusLevelView : View
{
    public const int AllRunes = 1001;

    /// <summary>The condition line's height; stress stands one line below it.</summary>
    public const float ConditionY = 92;

    // A light tint of the interface orange: the full orange is too dark on the violet board.
    public static readonly SKColor LabelColor = new(0xFF, 0xA0, 0x6E);

    private readonly TextMeshViewInfo _textFormat = new TextMeshViewInfo(28, LabelColor, TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 125, 40)).WithDropShadow(SKColors.Black);

    private readonly List<StatusItemView> _vStatus = [];
    private TextMeshView? _tfCondition;
    private TextMeshView? _tfStress;

    public IReadOnlyList<StatusItemView> Rows => _vStatus;

    public string ConditionText => _tfCondition?.GetText() ?? "";

    public string StressText => _tfStress?.GetText() ?? "";

    public void Create()
    {
        Label("LV", "LV", -105, 370);
        Label("EXP", "EXP", 45, 370);
        Label("INCREMENT", "+" + GetString("increment"), 245, 370);
        var gaugeBase = Solid(UIHelper.TEXT_COLOR_BLACK);
        var gaugeLine = Solid(UIHelper.TEXT_COLOR_ORANGE);
        for (var i = 0; i < PlayerSubject.All.Count; i++)
        {
            var row = UIExtension.CreateView<StatusItemView>(Node, "StatusItemView_" + i.ToString(CultureInfo.InvariantCulture));
            row.Create(gaugeBase, gaugeLine);
            row.At(45, 330 - (30 * i));
            _vStatus.Add(row);
        }

        // Two lines centred on the frame the board draws around them.
        Label("CONDITION", GetString(ParameterID.CONDITION), -265, ConditionY);
        Label(":", ":", -165, ConditionY - 5);
        _tfCondition = Label("Condition", "", -105, ConditionY);
        Label("STRESS", GetString(ParameterID.STRESS), -265, ConditionY - 35);
        Label(":", ":", -165, ConditionY - 40);
        _tfStress = Label("Stress", "", -105, ConditionY - 35);
    }

    /// <summary>Reads the player's parameters into the rows, then condition and stress.</summary>
    public void RefreshData()
    {
        var status = PlayerStatusManager.Instance;
        var info = status.Info;
        for (var i = 0; i < _vStatus.Count && i < PlayerSubject.All.Count; i++)
        {
            var subject = PlayerSubject.All[i];
            var row = _vStatus[i];
            var level = subject.GetLevel(info);
            row.SetTitle(GetString(subject.Id));
            row.SetLevel(level.ToString(CultureInfo.InvariantCulture));
            row.SetDescription("+" + status.GetBenefitExp(subject.Id).ToString("0", CultureInfo.InvariantCulture) + "%");
            row.SetGaugePercent(GaugeRatio(level, subject.GetExp(info)));
        }

        _tfCondition?.SetText(status.condition.ToString(CultureInfo.InvariantCulture));
        _tfStress?.SetText(status.stress.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Experience against what the next level needs; full at the top level.</summary>
    public static float GaugeRatio(int level, float exp) =>
        level >= StatusItemView.MaxLevel ? 1f : exp / PlayerStatusHelper.GetRequiredMaxExpForLevelUp(level);

    /// <summary>Emboldens the rows a rune helps: all seven for the all-subject rune, one for a subject's rune, none otherwise.</summary>
    public void SetFocus(int runeId)
    {
        for (var i = 0; i < _vStatus.Count; i++)
        {
            _vStatus[i].SetBold(runeId == AllRunes || (i < PlayerSubject.All.Count && PlayerSubject.All[i].RuneId == runeId));
        }
    }

    public static string GetString(string id) => Texts.Get(id);

    private TextMeshView Label(string name, string text, float x, float y)
    {
        var label = UIExtension.CreateTextView(Node, name, _textFormat);
        label.At(x, y);
        label.SetText(text);
        return label;
    }

    private Sprite Solid(SKColor color) => Sprite.Of(Node.Own(Texture.Solid(color, 200, 10)));
}
