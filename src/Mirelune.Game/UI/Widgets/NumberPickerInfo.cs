namespace Mirelune.Game.UI.Widgets;

/// <summary>A stepper's buttons, its number's format, its range and first value (-1 for none), and the unit after the number.</summary>
public sealed record NumberPickerInfo(UIButtonInfo plusButtonInfo, UIButtonInfo minusButtonInfo, TextMeshViewInfo valueTxtInfo, int minValue, int maxValue, int initValue = -1, string unit = "");
