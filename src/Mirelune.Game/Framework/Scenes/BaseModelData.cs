namespace Mirelune.Game.Framework.Scenes;

/// <summary>What a model tells its listeners: which model, what happened, and the payload.</summary>
public sealed record BaseModelData(string ModelTag, string DataType, object? Data = null);
