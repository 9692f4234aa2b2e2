using Mirelune.Engine.Input;

namespace Mirelune.Game.UI.Widgets;

/// <summary>One button event: its kind, the button's object name and index, and the pointer that caused it.</summary>
public sealed record ButtonData(string Status, string Name, int Index, PointerEventData? PointerData)
{
    public override string ToString() => $"status : {Status}, name : {Name}, index : {Index}, pointerData : {PointerData?.Position}";
}
