using System.Numerics;

namespace Mirelune.Game.Framework.Views;

/// <summary>One report of the scene-wide touch reader: a <see cref="TouchStatus"/>, the finger and the design-screen position.</summary>
public sealed record TouchData(string Status, int FingerId, Vector2 Position);
