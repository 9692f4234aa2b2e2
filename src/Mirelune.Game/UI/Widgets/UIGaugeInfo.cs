using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>The layers of a gauge and where its fill sits; copied into the gauge by <see cref="UIGauge.Create"/>.</summary>
public readonly record struct UIGaugeInfo(
    Sprite gauge,
    Sprite? bg = null,
    Sprite? gaugeBg = null,
    Sprite? gaugeBar = null,
    Sprite? gaugeOver = null,
    Vector3 gaugePosition = default,
    float gaugeRotate = 0,
    FillMethod fillMethod = FillMethod.Horizontal);
