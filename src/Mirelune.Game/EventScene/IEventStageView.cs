namespace Mirelune.Game.EventScene;

/// <summary>A scene view that hosts the event stage: the backgrounds, the figures and the message window a script plays on.</summary>
public interface IEventStageView
{
    SimpleEventView? Stage { get; }
}
