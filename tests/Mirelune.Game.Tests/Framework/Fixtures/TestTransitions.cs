/*
 * Stands in for real transitions with step counters, so that tests can compare when a motion ended
 * with when scenes loaded and started. StartMotion sets the countdown, OnUpdate runs it down and
 * raises completion, and the cover runs the same countdown once for each half.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Transitions;

namespace Mirelune.Game.Tests.Framework.Fixtures;

/// <summary>A picture transition that takes half a second and remembers what it was given.</summary>
internal class TestFade : TransitionBase
{
    private int _stepsLeft = -1;

    /// <summary>
    /// Static, so it outlives a game; the FrameworkGame constructor clears it.
    /// </summary>
    public static List<TestFade> Made { get; } = [];

    public Sprite? Prev { get; private set; }

    public Sprite? Next { get; private set; }

    public int SortOrder { get; private set; }

    public long CompletedStep { get; private set; } = -1;

    public override bool IsRunning => _stepsLeft > 0;

    public override void Create(Sprite? prev, Sprite? next, Node parent, int sortOrder)
    {
        Made.Add(this);
        Prev = prev;
        Next = next;
        SortOrder = sortOrder;
    }

    public override void StartMotion() => _stepsLeft = 30;

    public override void StopMotion() => _stepsLeft = -1;

    protected override void OnUpdate()
    {
        // The first test keeps a stopped (-1) or finished (0) countdown still, so going from 1 to
        // 0 completes once per start.
        if (_stepsLeft > 0 && --_stepsLeft == 0)
        {
            CompletedStep = Host.Clock.Step;
            RaiseComplete();
        }
    }
}

/// <summary>A cover in two halves: in over half a second, out over half a second once told the next picture.</summary>
internal sealed class TestCover : TestFade, ICoverTransition
{
    public long CoverInStep { get; private set; } = -1;

    public float? LoadedTime { get; private set; }

    public Sprite? GoOutNext { get; private set; }

    public void StartGooutMotion(Sprite? next, float loadedTime)
    {
        GoOutNext = next;
        LoadedTime = loadedTime;
        StartMotion();
    }

    protected override void OnUpdate()
    {
        var before = CompletedStep;
        base.OnUpdate();
        // Only the first completion counts: halves ending at steps 40 and 90 leave CoverInStep 40
        // and CompletedStep 90.
        if (CompletedStep != before && CoverInStep < 0)
        {
            CoverInStep = CompletedStep;
        }
    }
}
