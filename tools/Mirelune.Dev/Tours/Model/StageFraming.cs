namespace Mirelune.Dev.Tours.Model;

/// <summary>How the game frames a heroine: her whole figure, or face and shoulders up close.</summary>
internal sealed record StageFraming(string Button, float Scale, float Y)
{
    public static StageFraming Full { get; } = new("Full", 1f, -3.5f);

    public static StageFraming Near { get; } = new("Near", 2f, -11f);
}
