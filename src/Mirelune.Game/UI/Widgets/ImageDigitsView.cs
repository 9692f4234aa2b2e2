using System.Globalization;
using System.Numerics;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>A number drawn with one picture per digit (clock, calendar); digit images are kept and reused.</summary>
public sealed class ImageDigitsView : View
{
    public const string NUM = "ImageDigitsViewNum";

    private readonly List<Image> _numbers = [];
    private ImageDigitsViewInfo _info;

    public IReadOnlyList<Image> Digits => _numbers;

    public void Create(ImageDigitsViewInfo info) => _info = info;

    /// <summary>Shows a number of at least the given digits, zeros in front; surplus images are hidden.</summary>
    public void SetNumber(int value)
    {
        foreach (var image in _numbers)
        {
            image.Node.SetActive(false);
        }

        var text = Math.Max(0, value).ToString(CultureInfo.InvariantCulture).PadLeft(_info.numCount, '0');
        for (var i = 0; i < text.Length; i++)
        {
            Image image;
            if (i < _numbers.Count)
            {
                image = _numbers[i];
                image.Node.SetActive(true);
            }
            else
            {
                image = Node.CreateChild(NUM).AddComponent<Image>();
                image.RaycastTarget = false;
                _numbers.Add(image);
            }

            // A digit the pack lacks shows nothing, never the picture the reused image had before.
            var digit = text[i] - '0';
            image.Sprite = _info.numpack is { } pack && digit < pack.Count ? pack[digit] : null;

            image.Node.LocalPosition = new Vector3(i * _info.gap, 0, 0);
        }
    }

    protected override void OnDispose() => _numbers.Clear();
}
