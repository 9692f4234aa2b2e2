using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The four topic tanks side by side: study, fitness, culture, love.</summary>
public sealed class WaterGaugePanel : View
{
    // Wider apart than the tanks need, so that each topic's name stands clear of its neighbours'.
    public const float SPACING = 88;

    private readonly List<WaterGauge> _gauges = [];

    public IReadOnlyList<WaterGauge> Gauges => _gauges;

    public WaterGaugePanel Create(WaterGaugePanelInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        for (var i = 0; i < LunchTimeRules.TOPICS; i++)
        {
            var gauge = UIExtension.CreateView<WaterGauge>(Node, "gauge_" + i).Create(info.commonGaugeBody, info.GaugePack(i)).At((i * SPACING) - (1.5f * SPACING), 0);
            _gauges.Add(gauge);
        }

        return this;
    }

    public void SetGaugeTitle(int index, string title)
    {
        if (index >= 0 && index < _gauges.Count)
        {
            _gauges[index].SetTitleText(title);
        }
    }

    /// <summary>Ignored for an index out of range or a locked gauge; the value is held to 0..1.</summary>
    public void SetGaugeValue(int index, float value, bool hasAnim)
    {
        if (index >= 0 && index < _gauges.Count && !_gauges[index].isLock)
        {
            _gauges[index].SetGaugeValue(Math.Clamp(value, 0f, 1f), hasAnim);
        }
    }

    public float GetGaugeValue(int index) => _gauges[index].value;

    public bool GetGaugeLock(int index) => _gauges[index].isLock;

    public void SetAlpha(float alpha)
    {
        foreach (var gauge in _gauges)
        {
            gauge.SetAlpha(alpha);
        }
    }

    protected override void OnDispose()
    {
        foreach (var gauge in _gauges)
        {
            gauge.Dispose();
        }

        _gauges.Clear();
    }
}

/// <summary>The tank's back and front, and each tank's water frames.</summary>
public sealed record WaterGaugePanelInfo(IReadOnlyList<Sprite> commonGaugeBody, IReadOnlyList<Sprite> gaugePack1, IReadOnlyList<Sprite> gaugePack2, IReadOnlyList<Sprite> gaugePack3, IReadOnlyList<Sprite> gaugePack4)
{
    public IReadOnlyList<Sprite> GaugePack(int index) => index switch { 0 => gaugePack1, 1 => gaugePack2, 2 => gaugePack3, _ => gaugePack4 };
}
