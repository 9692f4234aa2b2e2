using Mirelune.Game.Events.Registry;
using Mirelune.Game.HeroineStatus.Widgets;

namespace Mirelune.Game.Dates.Simple;

/// <summary>
/// Her feeling gauge and, on a date, the mood gauge: each filled once it is built, then moved as
/// her feelings and the date's mood change.
/// </summary>
public sealed class DateGauges(SimpleDateSceneView? view, EventInfo info)
{
    // Her gauge counts only once it has told that it is built.
    private HeroineStatusGauageView? _heart;

    public DateGaugeView? Mood => view?.MoodGauge;

    /// <summary>A gauge of the view has been built.</summary>
    public void OnBuilt(string name)
    {
        if (name == SimpleDateSceneView.VIEW_TAG_HEART_GAUAGE)
        {
            _heart = view?.HeartGauge;
            ShowHeart();
        }
        else if (name == SimpleDateSceneView.VIEW_TAG_FEELING_GAUAGE)
        {
            Mood?.SetFeel(info.MoodPhase);
        }
    }

    /// <summary>Fills her gauge when it was built before the scene's first mode.</summary>
    public void ShowHeartIfReady()
    {
        if (_heart is { isReady: true })
        {
            ShowHeart();
        }
    }

    /// <summary>Moves her gauge to her feelings now.</summary>
    public void UpdateHeart(bool hasMotion)
    {
        if (SimpleDateSceneModel.GetHeartGauageInfo(info.TargetId) is not { } levels || _heart is not { } gauge)
        {
            return;
        }

        gauge.SetVisible(true);
        gauge.SetGaugeByLevel(levels["level"]);
        gauge.SetGaugeByPercent(levels["percent"], hasMotion, null);
    }

    /// <summary>Moves the date's mood by <paramref name="delta"/> and shows it.</summary>
    public void AddMood(int delta)
    {
        info.MoodPhase += delta;
        Mood?.SetFeel(info.MoodPhase);
    }

    private void ShowHeart()
    {
        if (SimpleDateSceneModel.GetHeroineInfo(info.TargetId) is { } heroine && _heart is { } gauge)
        {
            gauge.SetVisible(true);
            gauge.SetGuageInfo(heroine);
        }

        UpdateHeart(true);
    }
}
