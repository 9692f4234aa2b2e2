using Mirelune.Engine.Diagnostics;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>A scene's model: sub-models by tag, whose changes arrive at <see cref="OnModelEventHandler"/>, and named values.</summary>
public class SceneModel : BaseModel
{
    private readonly Dictionary<string, object?> _objectMap = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BaseModel> _models = new(StringComparer.Ordinal);

    /// <summary>Stores a sub-model under a tag and listens to it; one stored earlier under the tag is replaced, not disposed.</summary>
    public void AddModel(string tag, BaseModel model)
    {
        if (_models.Remove(tag, out var earlier))
        {
            earlier.Changed -= OnModelEventHandler;
        }

        _models[tag] = model;
        model.Changed += OnModelEventHandler;
    }

    /// <summary>Stops listening to the sub-model and forgets it; it is not disposed.</summary>
    public void RemoveModel(string tag)
    {
        if (_models.Remove(tag, out var model))
        {
            model.Changed -= OnModelEventHandler;
        }
    }

    public BaseModel? GetModel(string tag) => _models.GetValueOrDefault(tag);

    public void SetValue(string key, object? value) => _objectMap[key] = value;

    public object? GetValue(string key) => _objectMap.GetValueOrDefault(key);

    public override void Dispose()
    {
        foreach (var model in _models.Values)
        {
            model.Changed -= OnModelEventHandler;
        }

        _models.Clear();
        _objectMap.Clear();
        base.Dispose();
    }

    protected virtual void OnModelEventHandler(BaseModelData data) =>
        Log.Debug(nameof(SceneModel), () => $"{data.ModelTag}: {data.DataType}");
}
