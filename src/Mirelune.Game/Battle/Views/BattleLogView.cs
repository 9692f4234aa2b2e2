using System.Globalization;
using System.Text;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Battle.Views;

/// <summary>
/// The battle's message log: four lines in a window; the first three messages fill it, every later
/// one comes in at the bottom as the oldest fades out at the top. Chosen words show in a colour.
/// </summary>
public sealed class BattleLogView : View
{
    public const float TOP_MARGIN = 28;
    public const float LINE_HEIGHT = 40;
    public const int LINE_COUNT = 4;
    public const float SCROLL_SECONDS = 0.1f;

    private static readonly TextMeshViewInfo LineFormat = new TextMeshViewInfo(28, SKColors.White, TextAlign.Center, wordWrap: false, richText: true).WithDropShadow(UIHelper.TEXT_COLOR_BLACK);

    private readonly List<TextMeshView> _lineArr = [];
    private ImageView? _bg;
    private int _lineIndex;
    private Tween? _tween;

    public bool isAnim => _tween is not null;

    /// <summary>The lines' texts from the top down, as they stand.</summary>
    public IEnumerable<string> Lines => _lineArr.Select(l => l.GetText());

    public BattleLogView Create(Sprite? bgImg)
    {
        _bg = this.AddImage(bgImg, name: "bg");
        var lines = Node.CreateChild("LINES");
        lines.LocalPosition = new System.Numerics.Vector3(0, TOP_MARGIN, 0);
        for (var k = 0; k < LINE_COUNT; k++)
        {
            var format = LineFormat.Copy();
            format.ContentRect = TextMeshViewInfo.Rect(0, -LINE_HEIGHT * k, 640, LINE_HEIGHT);
            _lineArr.Add(lines.AddText("", format, name: "LINE_" + k));
        }

        return this;
    }

    /// <summary>Writes a message, the listed words in <paramref name="color"/> (0xRRGGBB); dropped while the log scrolls.</summary>
    public void PushMessage(string txt, IReadOnlyList<string>? coloredTxt, uint color)
    {
        if (_tween is not null)
        {
            return;
        }

        _lineArr[_lineIndex].SetText(Colour(txt, coloredTxt, color));
        if (_lineIndex > 2)
        {
            Scroll();
        }
        else
        {
            _lineIndex++;
        }
    }

    public void SetAlpha(float alpha)
    {
        _bg?.SetAlpha(alpha);
        foreach (var line in _lineArr)
        {
            line.SetAlpha(alpha);
        }
    }

    /// <summary>
    /// Wraps every occurrence of each listed word in colour markup. Only the message's own text is
    /// matched, never the markup added for another word.
    /// </summary>
    public static string Colour(string txt, IReadOnlyList<string>? words, uint color)
    {
        ArgumentNullException.ThrowIfNull(txt);
        if (words is not { Count: > 0 })
        {
            return txt;
        }

        var marked = new bool[txt.Length];
        foreach (var word in words.Where(w => !string.IsNullOrEmpty(w)).Distinct(StringComparer.Ordinal))
        {
            for (var at = txt.IndexOf(word, StringComparison.Ordinal); at >= 0; at = txt.IndexOf(word, at + word.Length, StringComparison.Ordinal))
            {
                if (!marked.AsSpan(at, word.Length).Contains(true))
                {
                    marked.AsSpan(at, word.Length).Fill(true);
                }
            }
        }

        var open = "<color=#" + color.ToString("X6", CultureInfo.InvariantCulture) + "FF>";
        var result = new StringBuilder();
        for (var i = 0; i < txt.Length; i++)
        {
            if (marked[i] && (i == 0 || !marked[i - 1]))
            {
                result.Append(open);
            }

            result.Append(txt[i]);
            if (marked[i] && (i == txt.Length - 1 || !marked[i + 1]))
            {
                result.Append("</color>");
            }
        }

        return result.ToString();
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
    }

    // The new message rises in at the bottom as the oldest leaves at the top; that line is then reused.
    private void Scroll()
    {
        _tween = Host.Tweens.Float(0, 1, SCROLL_SECONDS, v =>
        {
            for (var k = 0; k < _lineArr.Count; k++)
            {
                _lineArr[k].At(0, (LINE_HEIGHT * v) - (LINE_HEIGHT * k));
            }

            _lineArr[0].SetAlpha(1 - v);
            _lineArr[^1].SetAlpha(v);
        }).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            _tween = null;
            var first = _lineArr[0];
            first.SetText("");
            first.SetAlpha(1);
            _lineArr.RemoveAt(0);
            _lineArr.Add(first);
            for (var k = 0; k < _lineArr.Count; k++)
            {
                _lineArr[k].At(0, -LINE_HEIGHT * k);
            }
        });
    }
}
