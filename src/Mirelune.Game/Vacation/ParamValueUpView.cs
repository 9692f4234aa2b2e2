using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Vacation;

/// <summary>
/// The week's experience, one line for each of the seven subjects, literature lowest. The lines
/// spread out upwards from patience's place, and fold back into it.
/// </summary>
public sealed class ParamValueUpView : View
{
    public const int LINE_INDICES = 6;
    public const float LINE_HEIGHT = 35;
    public const float ANIM_SECONDS = 0.2f;

    public static readonly IReadOnlyList<string> STAT_KEYS = ["literature", "mathAndScience", "art", "strength", "generalKnowledge", "charm", "patience"];

    private readonly List<TextMeshView> _lines = [];
    private ImageView? _band;
    private bool _hasValue;
    private IReadOnlyList<string> _statNames = [];
    private float _bottomPy;
    private Tween? _tween;

    public IReadOnlyList<TextMeshView> Lines => _lines;

    public ParamValueUpView Create(TextMeshViewInfo tfm, Sprite? band)
    {
        _statNames = [.. STAT_KEYS.Select(Texts.Get)];

        // A soft ink band behind the words keeps them readable over the brightest place.
        _band = this.AddImage(band, (0, LINE_HEIGHT * LINE_INDICES / 2), "band");
        _band.SetAlpha(0);
        for (var i = 0; i <= LINE_INDICES; i++)
        {
            _lines.Add(this.AddText("", tfm, (0, LINE_HEIGHT * i), "line_" + i.ToString(CultureInfo.InvariantCulture)));
        }

        _bottomPy = LINE_HEIGHT * LINE_INDICES;
        return this;
    }

    /// <summary>"Literature EXP + 80" on line <paramref name="idx"/> in the colour given; an index outside 0 to 6 does nothing.</summary>
    public void SetStatText(int idx, int value, uint txtColor)
    {
        if (idx is < 0 or > LINE_INDICES || idx >= _lines.Count)
        {
            return;
        }

        _hasValue = true;
        _lines[idx].SetText(_statNames[idx] + " EXP + " + value.ToString(CultureInfo.InvariantCulture));
        _lines[idx].SetColor(UIExtension.UIntToColor(txtColor));
    }

    public void SetAllStatValue(int value, uint txtColor)
    {
        for (var i = 0; i <= LINE_INDICES; i++)
        {
            SetStatText(i, value, txtColor);
        }
    }

    /// <summary>Folds the lines into patience's place (true) or spreads them out (false), fading with it.</summary>
    public void StartAnim(bool isShrink)
    {
        _tween?.Kill();
        _tween = Host.Tweens.Float(isShrink ? 1 : 0, isShrink ? 0 : 1, ANIM_SECONDS, Place).SetOwner(Node).OnComplete(() => _tween = null);
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
    }

    private void Place(float v)
    {
        if (_band is not null)
        {
            _band.SetAlpha(_hasValue ? v : 0);
            _band.Node.LocalPosition = new Vector3(0, _bottomPy - (_bottomPy / 2 * v), 0);
            _band.Node.LocalScale = new Vector3(1, Math.Max(0.01f, v), 1);
        }

        for (var i = 0; i < _lines.Count; i++)
        {
            _lines[i].Node.LocalPosition = new Vector3(0, _bottomPy - ((LINE_INDICES - i) * LINE_HEIGHT * v), 0);
            _lines[i].SetAlpha(v);
        }
    }
}
