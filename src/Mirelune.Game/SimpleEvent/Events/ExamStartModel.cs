/*
 * Queues the scene before a term exam in a fixed order: weather, opening, how the player feels, a
 * heroine's encouragement or its absence, then the move to the exam scene. Everything is decided
 * in Initialize, from the state at that moment.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The morning of a term exam: how the player feels, a heroine's good luck, then the exam.</summary>
public sealed class ExamStartModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddDecorationByWeather(WeatherManager.Instance.weather);
        AddKey("start");
        var player = PlayerStatusManager.Instance;
        // Both limits include 50. Condition 50 with stress 49 gives stress_1, condition 51 with
        // stress 50 gives stress_0, and when neither limit is met no line is added.
        switch (player.condition <= 50, player.stress >= 50)
        {
            case (true, true):
                AddKey("stress_2");
                break;
            case (true, false):
                AddKey("stress_1");
                break;
            case (false, true):
                AddKey("stress_0");
                break;
        }

        if (ContestScripts.CheeringFavourite() is { } heroine)
        {
            AddKey("satisfied_start", heroine.CharacterId);
            AddHeroineKey("satisfied_middle_", heroine.CharacterId);
            AddKey("satisfied_end");
        }
        else
        {
            AddKey("unsatisfied");
        }

        AddSimpleScript(ContestScripts.MoveTo(SceneFactory.ExamScene));
        AddPreloadBackgrounds();
    }
}
