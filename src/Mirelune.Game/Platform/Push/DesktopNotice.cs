namespace Mirelune.Game.Platform.Push;

/// <summary>One local notification as it was sent: its title and text, and the picture and link it carries along unshown.</summary>
public sealed record DesktopNotice(string Title, string Content, string Thumb, string Scheme);
