using Mirelune.Engine.Hosting;

namespace Mirelune.Game.UI.Message;

/// <summary>The player's message setting for this run: the typing speed phase, 1 (slow) to 5 (fast). The options screen writes it.</summary>
public sealed class MessageSettings
{
    public const int DefaultScriptSpeed = 2;

    public int ScriptSpeed { get; set; } = DefaultScriptSpeed;

    public static MessageSettings Of(GameHost host) => host.Singletons.Get(static () => new MessageSettings());
}
