using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The pictures of the conversation page: the two bubbles, the typing dots and the heroines' photos.</summary>
public sealed record MessengerViewInfo
{
    public Sprite? receiveMessageBg { get; init; }

    public Sprite? playerMessageBg { get; init; }

    public IReadOnlyDictionary<string, Sprite> heroineThumbnails { get; init; } = new Dictionary<string, Sprite>(StringComparer.Ordinal);

    public Sprite? progressBg { get; init; }

    public Sprite? dot { get; init; }
}
