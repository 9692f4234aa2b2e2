namespace Mirelune.Game.Script;

/// <summary>A statement that a following <c>with</c> line gives a transition or a pause: <c>scene</c>, <c>show</c>, <c>hide</c> and <c>stop</c>.</summary>
public interface ITransitioned
{
    string Transition { set; }

    /// <summary>Milliseconds.</summary>
    int TransitionPause { get; set; }
}
