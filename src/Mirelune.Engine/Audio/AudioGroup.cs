namespace Mirelune.Engine.Audio;

/// <summary>The channels whose volumes a player sets apart in the settings.</summary>
public enum AudioGroup
{
    Music = 0,
    Effects = 1,
    Voice = 2,
}
