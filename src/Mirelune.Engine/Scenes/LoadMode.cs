namespace Mirelune.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene; persistent objects stay.</summary>
    Single,

    /// <summary>Adds the scene beside those already loaded.</summary>
    Additive,
}
