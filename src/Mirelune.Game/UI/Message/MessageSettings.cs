using Mirelune.Engine.Hosting;

namespace Mirelune.Game.UI.Message;

/// <summary>The typing speed phase the message window uses, 1 (slow) to 5 (fast); the device settings keep it up to date.</summary>
public sealed class MessageSettings
{
    public const int DefaultScriptSpeed = 2;

    public int ScriptSpeed { get; set; } = DefaultScriptSpeed;

    public static MessageSettings Of(GameHost host) => host.Singletons.Get(static () => new MessageSettings());
}
