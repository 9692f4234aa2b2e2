using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Map;

/// <summary>What the fixed and the sliding map share: making an icon from its table entry, and finding a spot on the map.</summary>
internal static class MapIcons
{
    public static Node Child(Node parent, string name)
    {
        var node = parent.CreateChild(name);
        node.Layer = Layers.UI;
        return node;
    }

    /// <summary>An icon at its entry's place and normal scale, showing the pack's picture of the entry.</summary>
    public static MapIconView Add(Node parent, string name, MapIconInfo info, MapPictures pictures)
    {
        var icon = UIExtension.CreateView<MapIconView>(parent, name);
        icon.Node.LocalScale = new Vector3(info.NormalScale, info.NormalScale, 1f);
        icon.Node.LocalPosition = info.Position;
        icon.Create(pictures.Pack(info.MainImg), pictures.IconDim, pictures.Lock);
        return icon;
    }

    public static Vector3 SpotPosition(IReadOnlyList<MapIconInfo> table, string? spotId)
    {
        foreach (var info in table)
        {
            if (info.Id == spotId)
            {
                return info.Position;
            }
        }

        return table.Count > 0 ? table[0].Position : Vector3.Zero;
    }
}
