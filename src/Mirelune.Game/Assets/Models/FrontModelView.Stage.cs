using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Assets.Models;

public sealed partial class FrontModelView
{
    /// <summary>Stands the model on a scene's model layer: at its origin, at <paramref name="scale"/>, drawn in that order and on that layer.</summary>
    public void StandOn(Node layer, float scale, int sortingOrder)
    {
        ArgumentNullException.ThrowIfNull(layer);
        Node.SetParent(layer);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = new Vector3(scale);
        SetSortingOrder(sortingOrder);
        SetVisible(true);
        UIExtension.SetLayerInChildren(Node, layer.Layer);
    }

    /// <summary>Takes the model off its stage without unloading it: the model manager keeps it for a later scene.</summary>
    public void LeaveStage()
    {
        if (Node.IsDestroyed || Node.IsDestroying)
        {
            return;
        }

        Node.LocalScale = Vector3.Zero;
        Node.SetParent(null);
        Node.World.KeepAcrossScenes(Node);
    }
}
