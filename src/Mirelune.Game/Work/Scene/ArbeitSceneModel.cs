using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Work.Scene;

/// <summary>Which kind of work the scene is about: deliveries unless the scene was opened for sales.</summary>
public sealed class ArbeitSceneModel : SceneModel
{
    public const string TYPE_DELIVERY = "ArbeitTypeDelivery";
    public const string TYPE_SALE = "ArbeitTypeSale";

    public string type { get; private set; } = "";

    /// <summary>A text parameter names the type; none means deliveries; any other kind leaves it empty.</summary>
    public void Initialize(SceneInfo? sceneInfo) => type = sceneInfo?.UserParam switch
    {
        string named => named,
        null => TYPE_DELIVERY,
        _ => "",
    };
}
