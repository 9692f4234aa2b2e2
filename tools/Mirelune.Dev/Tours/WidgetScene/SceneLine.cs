namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>A step of the message screen's little scene: a line by a speaker, or a choice with an optional time limit.</summary>
internal sealed record SceneLine(string Speaker, string Name, string Text, string[]? Choices = null, float Seconds = 0);
