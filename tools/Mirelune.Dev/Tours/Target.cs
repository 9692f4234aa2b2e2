using Mirelune.Engine.Scenes;

namespace Mirelune.Dev.Tours;

/// <summary>An object a tour asked for, and whether it was found by its name or by the text it shows.</summary>
public sealed record Target(Node Node, bool ByText);
