/*
 * Section names to look up with TestXMLLoadHelper.GetChildNodes, which compares ordinally, so a
 * file's element names must match these in case too.
 */
namespace Mirelune.Game.Debug.Test;

/// <summary>The section names of a simulation data file.</summary>
public static class SimulateXmlKey
{
    public const string DATE = "date";
    public const string WEATHER = "weather";
    public const string PLAYER_STATUS = "playerStatus";
    public const string HEROINE_STATUS = "heroineStatus";
    public const string MEETING_DAY_INFO = "meetingDayInfo";
    public const string SIMPLE_EVENT_SCENE = "simpleEvent";
}
