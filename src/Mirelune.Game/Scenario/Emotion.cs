namespace Mirelune.Game.Scenario;

/// <summary>The emotion marks a show_emotion command names in its expression.</summary>
public static class Emotion
{
    public const string HAPPY = "happy";
    public const string COMPLICATED = "complicated";
    public const string CONFUSING = "confusing";
    public const string SHOCKED = "shocked";
    public const string ANGRY = "angry";
    public const string WONDERING = "wondering";
    public const string RECALL = "recall";
}
