using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.UI;

/// <summary>
/// A window onto content larger than itself: a clipped viewport and a content object that drags,
/// flings with inertia on the step clock, and takes the wheel. The offset counts design pixels
/// scrolled from the start, x to the right and y downwards; content sits at the viewport's top left.
/// A drag that starts on a button inside scrolls, and the button's click is cancelled.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private readonly DragSamples _samples = new();
    private readonly List<Camera> _cameras = [];
    private Vector2 _offset;
    private Vector2 _velocity;
    private Vector2 _springVelocity;
    private Vector2 _dragStartOffset;
    private Vector2 _dragStartPointer;

    /// <summary>The clipped window; presses anywhere on it drag.</summary>
    public Node Viewport { get; private set; } = null!;

    /// <summary>What scrolls; its rectangle's size is the scrollable size.</summary>
    public Node Content { get; private set; } = null!;

    public ScrollAxes Axes { get; set; } = ScrollAxes.Vertical;

    public ScrollEnds Ends { get; set; } = ScrollEnds.Clamped;

    /// <summary>The share of a fling's speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how long, in seconds, an elastic end takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The current fling speed in design pixels a second.</summary>
    public Vector2 Velocity => _velocity;

    public bool IsDragging { get; private set; }

    /// <summary>Fired whenever the offset changes, with the normalized position.</summary>
    public event Action<Vector2>? PositionChanged;

    public Vector2 ViewportSize => Viewport.Rect!.Size;

    public Vector2 ContentSize => Content.Rect!.Size;

    /// <summary>The largest offset on each axis: how much content lies beyond the viewport.</summary>
    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, ContentSize - ViewportSize);

    /// <summary>Design pixels scrolled from the start; setting it stops any fling and stays inside the ends.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            StopMovement();
            Apply(Clamp(value));
        }
    }

    /// <summary>From (0, 0) at the start (left, top) to (1, 1) at the end (right, bottom).</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxOffset;
            return new Vector2(max.X > 0 ? Math.Clamp(_offset.X / max.X, 0f, 1f) : 0f, max.Y > 0 ? Math.Clamp(_offset.Y / max.Y, 0f, 1f) : 0f);
        }

        set => Offset = Vector2.Clamp(value, Vector2.Zero, Vector2.One) * MaxOffset;
    }

    /// <summary>A scroll view of the given size under <paramref name="parent"/>, centred on it.</summary>
    public static ScrollView Create(Node parent, string name, Vector2 size, ScrollAxes axes = ScrollAxes.Vertical)
    {
        var node = parent.CreateChild(name);
        node.EnsureRect().SizeDelta = size;
        var view = node.AddComponent<ScrollView>();
        view.Axes = axes;
        return view;
    }

    /// <summary>Sets the scrollable size, keeping the offset inside the new ends.</summary>
    public void SetContentSize(Vector2 size)
    {
        Content.Rect!.SizeDelta = size;
        Apply(Clamp(_offset));
    }

    public void StopMovement()
    {
        _velocity = Vector2.Zero;
        _springVelocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData data)
    {
        IsDragging = true;
        StopMovement();
        _dragStartOffset = _offset;
        _dragStartPointer = LocalPointer(data.PressPosition);
        _samples.Clear();
        _samples.Add(Host.Clock.Step, _offset);
    }

    public void OnDrag(PointerEventData data)
    {
        if (!IsDragging)
        {
            return;
        }

        // Content follows the finger: a pointer moving down (y falling in local space) scrolls back up.
        var moved = LocalPointer(data.Position) - _dragStartPointer;
        var target = _dragStartOffset + new Vector2(-moved.X, moved.Y);
        Apply(Ends == ScrollEnds.Elastic ? Pull(target) : Clamp(target));
        _samples.Add(Host.Clock.Step, _offset);
    }

    public void OnEndDrag(PointerEventData data)
    {
        if (!IsDragging)
        {
            return;
        }

        IsDragging = false;
        _velocity = Only(_samples.VelocityAt(Host.Clock.Step, StepClock.StepSeconds));
    }

    public void OnScroll(PointerEventData data)
    {
        // The wheel moves the content down (towards its start) for a positive turn.
        StopMovement();
        var turn = (Axes & ScrollAxes.Vertical) != 0 ? new Vector2(0, data.Scroll) : new Vector2(data.Scroll, 0);
        Apply(Clamp(_offset - turn));
    }

    protected internal override void OnCreate()
    {
        Node.EnsureRect();
        Viewport = Node.CreateChild("Viewport");
        Viewport.EnsureRect().Fill();
        Viewport.AddComponent<RectMask>();

        // A picture-less graphic over the whole viewport, so that presses between rows still drag.
        Viewport.AddComponent<Image>();
        Content = Viewport.CreateChild("Content");
        var rect = Content.EnsureRect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
    }

    protected internal override void OnUpdate()
    {
        if (IsDragging)
        {
            return;
        }

        if (_velocity != Vector2.Zero && Host.Input.PointerWentDown && PressedHere())
        {
            StopMovement();
        }

        var dt = StepClock.StepSeconds;
        var max = MaxOffset;
        var next = _offset;
        next.X = Move(next.X, max.X, ref _velocity.X, ref _springVelocity.X, dt);
        next.Y = Move(next.Y, max.Y, ref _velocity.Y, ref _springVelocity.Y, dt);
        Apply(next);
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    private float Move(float offset, float max, ref float velocity, ref float spring, float dt)
    {
        var bound = Math.Clamp(offset, 0f, max);
        if (offset != bound)
        {
            // Past an elastic end: the fling dies quickly and the spring pulls the content back.
            velocity = MathF.Abs(velocity) < ScrollPhysics.RestSpeed * 50f ? 0f : velocity * 0.7f;
            offset += velocity * dt;
            return velocity == 0f ? ScrollPhysics.SpringStep(offset, bound, ref spring, Elasticity, dt) : offset;
        }

        if (velocity == 0f)
        {
            return offset;
        }

        offset += velocity * dt;
        velocity = ScrollPhysics.Decelerate(velocity, DecelerationRate, dt);
        if (Ends == ScrollEnds.Clamped && (offset < 0f || offset > max))
        {
            velocity = 0f;
            offset = Math.Clamp(offset, 0f, max);
        }

        return offset;
    }

    private void Apply(Vector2 offset)
    {
        offset = Only(offset) + Fixed();
        if (offset == _offset)
        {
            return;
        }

        _offset = offset;
        Content.LocalPosition = new Vector3(-offset.X, offset.Y, Content.LocalPosition.Z);
        PositionChanged?.Invoke(NormalizedPosition);
    }

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    private Vector2 Pull(Vector2 target)
    {
        var max = MaxOffset;
        var view = ViewportSize;
        return new Vector2(PullAxis(target.X, max.X, view.X), PullAxis(target.Y, max.Y, view.Y));
    }

    private static float PullAxis(float target, float max, float view) =>
        target < 0f ? ScrollPhysics.Rubber(target, view) : target > max ? max + ScrollPhysics.Rubber(target - max, view) : target;

    // Keeps only the moving axes of a vector; the others are added back from the current offset.
    private Vector2 Only(Vector2 value) =>
        new((Axes & ScrollAxes.Horizontal) != 0 ? value.X : 0f, (Axes & ScrollAxes.Vertical) != 0 ? value.Y : 0f);

    private Vector2 Fixed() =>
        new((Axes & ScrollAxes.Horizontal) != 0 ? 0f : _offset.X, (Axes & ScrollAxes.Vertical) != 0 ? 0f : _offset.Y);

    private Vector2 LocalPointer(Vector2 designPixel) => ScreenPoints.ToLocal(Viewport, designPixel, _cameras) ?? new Vector2(designPixel.X, -designPixel.Y);

    private bool PressedHere()
    {
        var input = Host.Input;
        for (var node = input.Pressed ?? input.HitTest(input.PointerPosition); node is not null; node = node.Parent)
        {
            if (node == Node)
            {
                return true;
            }
        }

        return false;
    }
}
