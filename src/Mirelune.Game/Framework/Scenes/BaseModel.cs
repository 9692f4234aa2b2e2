namespace Mirelune.Game.Framework.Scenes;

/// <summary>An observable model: listeners hear each change synchronously, in the order they were added.</summary>
public class BaseModel : IDisposable
{
    public event Action<BaseModelData>? Changed;

    public virtual void Notify(BaseModelData data) => Changed?.Invoke(data);

    public virtual void Dispose()
    {
        Changed = null;
        GC.SuppressFinalize(this);
    }
}
