using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>Runs an action when its object is clicked.</summary>
internal sealed class ClickAction : Component, IPointerClickHandler
{
    public Action? Click { get; set; }

    public void OnPointerClick(PointerEventData data) => Click?.Invoke();
}
