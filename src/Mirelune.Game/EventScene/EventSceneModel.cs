using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene;

/// <summary>The event scene's model: one <see cref="EventModel"/>, whose reports it passes on to the presenter.</summary>
public sealed class EventSceneModel : SceneModel
{
    public EventSceneModel() => AddModel(EventModel.TAG, new EventModel());

    public EventModel Event => (EventModel)GetModel(EventModel.TAG)!;

    public static HeroineInfo? GetHeroineInfo(string? id) => HeroineStatusManager.Instance.GetHeroineInfo(id);

    /// <summary>"level", "exp", "needExp" and "percent" of a heroine's feeling; null when she has no record.</summary>
    public static Dictionary<string, int>? GetHeartGaugeInfo(string? id)
    {
        if (GetHeroineInfo(id) is not { } heroine)
        {
            return null;
        }

        return new Dictionary<string, int>(StringComparer.Ordinal)
        {
            ["level"] = heroine.FeelingLevel,
            ["exp"] = (int)heroine.FeelingExp,
            ["needExp"] = HeroineLevels.GetRequiredExpForNextLevel(heroine.FeelingLevel),
            ["percent"] = HeroineLevels.FeelingPercent(heroine.FeelingLevel, heroine.FeelingExp),
        };
    }

    protected override void OnModelEventHandler(BaseModelData data) => Notify(data);
}
