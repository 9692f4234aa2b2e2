using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Transitions;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>A full-screen layer of weather or mood over a scene; it runs until it is stopped and reports no end.</summary>
public interface IDecoration : IMotion, IDisposable
{
    /// <summary>Builds what the decoration needs; nothing moves yet.</summary>
    void Create();

    /// <summary>The object that carries the decoration, named after it with "Container".</summary>
    Node GetRoot();
}
