/*
 * Builds the Sports Day opening: the favourite heroine's cheer if ContestScripts finds one fond
 * enough, or the "unsatisfied" lines if not.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>Sports Day morning: a heroine may come to cheer, then the sprint.</summary>
public sealed class AthleticsMeetingModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddKey("start");
        if (ContestScripts.CheeringFavourite() is { } heroine)
        {
            AddKey("satisfied_showevent", heroine.CharacterId);
            AddHeroineKey("satisfied_heroine_", heroine.CharacterId);
            AddKey("satisfied_end");
        }
        else
        {
            AddKey("unsatisfied");
        }

        // Must stay behind the lines above: changing scene ends the script, and anything queued
        // after it would not be performed.
        AddSimpleScript(ContestScripts.MoveTo(SceneFactory.SprintRaceScene));
        AddPreloadBackgrounds();
    }
}
