/*
 * Lists the steps of one blow's damage as rows of text over a total. Create builds the rows, the
 * total and the hidden skill labels once, and the same objects are refilled for each blow. A blow
 * starts with Init to blank the texts and SetBaseDamage to fill the first row; SetRuneBuff and
 * SetSkill then append rows through AddRow. The totals come ready from the caller and are only
 * printed here.
 */
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>
/// How the damage of a blow came about: the status sum times the die, the rune bonus and the three
/// lucky strokes, each sliding in with a flash, over a running total.
/// </summary>
public sealed class DamageView : View
{
    public const string TITLE = "title";
    public const string TOTAL = "total";
    public const string SKILL = "skill";
    /// <summary>
    /// One base row, one for the rune and one for each of the three skills.
    /// </summary>
    public const int ROWS = 5;

    /// <summary>
    /// Shares its index with SKILL_VALUE and with the labels in _skills, so all must keep the same
    /// order and length.
    /// </summary>
    public static readonly string[] SKILL_NAME = ["CriticalSkill", "DoubleAttack", "DoubleMire"];
    public static readonly string[] SKILL_VALUE = ["x 1.5", "x 2", "x 2"];

    private static readonly SKColor Glow = new(255, 160, 0);
    private static readonly TextMeshViewInfo Row = new TextMeshViewInfo(30, SKColors.White, Engine.Text.TextAlign.Left, bold: true).WithGlow(Glow);
    private static readonly TextMeshViewInfo RowRight = new TextMeshViewInfo(30, SKColors.White, Engine.Text.TextAlign.Right, bold: true).WithGlow(Glow);
    private static readonly TextMeshViewInfo Total = new TextMeshViewInfo(50, SKColors.White, Engine.Text.TextAlign.Center, bold: true).WithGlow(Glow);
    private static readonly TextMeshViewInfo SkillStyle = new TextMeshViewInfo(40, new SKColor(0xFF, 0xE2, 0x8E), Engine.Text.TextAlign.Center, bold: true).WithGlow(new SKColor(0xC9, 0x56, 0x6B));

    private readonly List<(TextMeshView Left, TextMeshView Right)> _rows = [];
    private readonly List<TextMeshView> _skills = [];
    private TextMeshView? _total;
    /// <summary>
    /// Index of the last row filled, not a count of rows: 0 means that only the base row is in use.
    /// </summary>
    private int _skillCount;

    public IReadOnlyList<TextMeshView> skills => _skills;

    public string TotalText => _total?.GetText() ?? "";

    public IEnumerable<string> RowTexts => _rows.Take(_skillCount + 1).Select(static r => r.Left.GetText() + " " + r.Right.GetText());

    public void Create()
    {
        Node.AddImage(BoardGameSceneResourceManager.Instance.Image("effect/panel"), at: (0, 0), name: "line").Node.LocalScale = new System.Numerics.Vector3(2.6f, 6.4f, 1);
        Node.AddText(Framework.Resources.Texts.Get("board_damage_title"), Total, at: (0, 150), name: TITLE);
        for (var i = 0; i < ROWS; i++)
        {
            _rows.Add((Node.AddText("", Row, at: (-100, 80 - (44 * i)), name: "text"), Node.AddText("", RowRight, at: (120, 80 - (44 * i)), name: "text")));
        }

        _total = Node.AddText("", Total, at: (0, -160), name: TOTAL);
        for (var i = 0; i < SKILL_NAME.Length; i++)
        {
            var skill = Node.AddText(SKILL_NAME[i], SkillStyle, name: SKILL + i);
            skill.Node.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 12);
            skill.SetVisible(false);
            _skills.Add(skill);
        }

        SetVisible(false);
    }

    /// <summary>
    /// Blanks the texts but leaves _skillCount as it was; SetBaseDamage sets that back.
    /// </summary>
    public void Init()
    {
        foreach (var (left, right) in _rows)
        {
            left.SetText("");
            right.SetText("");
        }

        _total?.SetText("");
        foreach (var skill in _skills)
        {
            skill.SetVisible(false);
        }
    }

    /// <summary>
    /// The row shows the plain product while the total shows the damage passed in, so the two may
    /// differ: 120 and 3 give "x 3" and 360 whatever the total says.
    /// </summary>
    public void SetBaseDamage(int sum, int diceNum, int damage)
    {
        _skillCount = 0;
        _rows[0].Left.SetText(BoardTexts.Number(sum) + " x " + diceNum.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _rows[0].Right.SetText(BoardTexts.Number(sum * diceNum));
        SetTotal(damage);
    }

    /// <summary>
    /// Adds a row only; the total keeps the figure last passed to SetBaseDamage or SetSkill.
    /// </summary>
    public void SetRuneBuff(int percent) => AddRow("Rune", "+" + percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%");

    public void SetSkill(int skillIndex, int damage)
    {
        AddRow(SKILL_NAME[skillIndex], SKILL_VALUE[skillIndex]);
        SetTotal(damage);
    }

    private void SetTotal(int damage) => _total?.SetText("TOTAL     " + BoardTexts.Number(damage));

    private void AddRow(string left, string right)
    {
        // Counting up before writing protects the base row: the first call fills row 1, the fourth
        // row 4. The cap keeps the index inside the list, so a further call overwrites row 4.
        _skillCount = Math.Min(_skillCount + 1, ROWS - 1);
        _rows[_skillCount].Left.SetText(left);
        _rows[_skillCount].Right.SetText(right);
    }
}
