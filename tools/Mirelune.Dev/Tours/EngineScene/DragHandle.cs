using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>Follows a drag and says how far it has gone.</summary>
internal sealed class DragHandle : Component, IDragHandler
{
    public Label? Status { get; set; }

    /// <summary>Design pixels travelled, summed over every drag.</summary>
    public float Travelled { get; private set; }

    public void OnDrag(PointerEventData data)
    {
        Node.LocalPosition += new Vector3(data.Delta.X, -data.Delta.Y, 0);
        Travelled += data.Delta.Length();
        if (Status is not null)
        {
            Status.Text = string.Create(CultureInfo.InvariantCulture, $"Dragged {Travelled:0} px");
        }
    }
}
