using System.Globalization;
using System.Numerics;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>A vertical minus/plus stepper over a range that wraps round (the month and day of a birthday).</summary>
public sealed class NumberPicker : View
{
    public const string VIEW_TAG_MINUS = "MinusButton";
    public const string VIEW_TAG_PLUS = "PlusButton";
    public const string VIEW_TAG_VALUE = "ValueTxt";

    private UIButton _minusButton = null!;
    private UIButton _plusButton = null!;
    private TextMeshView _valueTxt = null!;
    private Action<int>? _onChangeEvent;
    private NumberPickerInfo? _info;
    private int _maxValue;

    public int value { get; private set; }

    public TextMeshView ValueText => _valueTxt;

    public void Initialize(NumberPickerInfo info, Action<int>? onChangeEvent)
    {
        _info = info;
        _onChangeEvent = onChangeEvent;
        _maxValue = info.maxValue;
        _minusButton.Initialize(info.minusButtonInfo);
        _minusButton.Node.LocalPosition = new Vector3(0, -60, 0);
        _plusButton.Initialize(info.plusButtonInfo);
        _plusButton.Node.LocalPosition = new Vector3(0, 60, 0);
        _minusButton.OnClick(() => StepBy(-1));
        _plusButton.OnClick(() => StepBy(+1));
        _valueTxt.Create(info.valueTxtInfo);
        value = info.minValue;
        if (info.initValue != -1)
        {
            SetValue(info.initValue);
        }
    }

    /// <summary>Takes a value in range; below the range wraps to its top, above to its bottom.</summary>
    public void SetValue(int newValue)
    {
        if (_info is null)
        {
            return;
        }

        value = newValue < _info.minValue ? _maxValue : newValue > _maxValue ? _info.minValue : newValue;
        _valueTxt.SetText(value.ToString(CultureInfo.InvariantCulture) + _info.unit);
    }

    /// <summary>Narrows the range (a shorter month); a value above it drops to the new top, without a callback.</summary>
    public void ChangeMaxValue(int max)
    {
        _maxValue = max;
        if (value > max)
        {
            SetValue(max);
        }
    }

    // A step past either end wraps to the other; -1 is a value like any other in a range that holds it.
    private void StepBy(int by)
    {
        if (_info is null)
        {
            return;
        }

        SetValue(value + by);
        _onChangeEvent?.Invoke(value);
    }

    protected override void OnCreate()
    {
        Node.EnsureRect();
        _minusButton = UIExtension.CreateView<UIButton>(Node, VIEW_TAG_MINUS);
        _plusButton = UIExtension.CreateView<UIButton>(Node, VIEW_TAG_PLUS);
        _valueTxt = UIExtension.CreateView<TextMeshView>(Node, VIEW_TAG_VALUE);
    }

    protected override void OnDispose()
    {
        _onChangeEvent = null;
        _info = null;
    }
}
