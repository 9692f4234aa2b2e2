using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Scenario;
using Mirelune.Game.Scenario.Readers;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>
/// One entry to the street map: its opening lines, whether the outing ends after them, and the Mire
/// a sick player dropped on the way.
/// </summary>
public sealed class GooutMapSceneModel : SceneModel
{
    /// <summary>The most Mire a sick player can drop on one outing.</summary>
    public const int LOST_MAX = 1000;

    /// <summary>The chance that a sick player is taken ill on the way.</summary>
    public const float SICK_CHANCE = 0.25f;

    public int lostMire { get; private set; }

    /// <summary>The outing ends after the opening lines: no stop can be chosen any more.</summary>
    public bool isFinish { get; private set; }

    public string placeId { get; private set; } = Place.ID_GOOUT;

    public GooutMapConversation conversation { get; } = new();

    /// <summary>A tenth of the balance, truncated, at most <see cref="LOST_MAX"/>.</summary>
    public static int LostMire(float balance) => Math.Clamp((int)(balance * 0.1f), 0, LOST_MAX);

    /// <summary>Builds the outing's manager on its first map and starts loading the map's lines.</summary>
    public void Initialize(ScenePresenter presenter, Action onLoaded)
    {
        placeId = Place.ID_GOOUT;
        _ = GooutManager.Instance;
        conversation.Initialize(presenter, onLoaded);
    }

    /// <summary>
    /// The opening lines of this entry at the hour given; <paramref name="spendHours"/> is told of the
    /// walk before the lines are chosen, so a sick player's loss follows the travel lines.
    /// </summary>
    public List<string> GetStartString(int hour, Action<int> spendHours)
    {
        ArgumentNullException.ThrowIfNull(spendHours);
        var opening = GooutMapOpening.For(hour);
        if (opening.TravelHours > 0)
        {
            spendHours(opening.TravelHours);
        }

        switch (opening.Kind)
        {
            case GooutMapOpening.Lines.Morning:
                conversation.ParseMorning(opening.HomeBy);
                break;
            case GooutMapOpening.Lines.Evening:
                conversation.ParseEvening(opening.HomeBy);
                break;
            case GooutMapOpening.Lines.MorningGoHome:
                conversation.ParseMorningGoHome();
                break;
            case GooutMapOpening.Lines.EveningGoHome:
                conversation.ParseEveningGoHome();
                break;
        }

        isFinish = opening.EndsOuting;
        if (opening.IsSettingOff)
        {
            CheckPlayerStatus();
        }

        return [.. conversation.GetScripts().Where(static s => s.action == SimpleScript.ACTION_MESSAGE).Select(static s => s.message)];
    }

    private void CheckPlayerStatus()
    {
        var player = PlayerStatusManager.Instance;
        if (player.healthState != HealthState.SICK || MathUtil.RandomFloat(GameHost.Current.Random, 0, 1) >= SICK_CHANCE)
        {
            return;
        }

        lostMire = LostMire(player.mire);
        isFinish = true;
        conversation.ParseSick(lostMire.ToString(System.Globalization.CultureInfo.InvariantCulture));
        player.mire -= lostMire;
    }
}
