using System.Globalization;
using System.Numerics;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Dev.Tours;

/// <summary>
/// Plays a host the way a player would: real pointer, wheel, key and text events through the hit
/// test, waits on game time, and screenshots at each stop. Every call steps the host; any problem
/// the game meets (a missing asset or text, text that overflows, an exception) stops the walk.
/// </summary>
public sealed class TourDriver
{
    private readonly ITourScreen _screen;
    private readonly List<string> _shots = [];
    private int _problemsSeen;
    private HashSet<Problem> _layoutBefore = [];
    private int _failures;

    public TourDriver(GameHost host, ITourScreen screen, string outFolder)
    {
        Host = host;
        _screen = screen;
        OutFolder = outFolder;
        Directory.CreateDirectory(outFolder);
    }

    public GameHost Host { get; }

    /// <summary>The tour being played, by the name it is asked for by.</summary>
    public string TourName { get; init; } = "";

    /// <summary>Whether the guide pictures this tour takes are written into content; otherwise they are only compared with it.</summary>
    public bool RetakesHelpPictures { get; init; }

    /// <summary>
    /// Whether the guide pictures are held to content at all. The bench times tours in the window,
    /// whose GPU rounds a scaled picture otherwise than the raster drawing they were taken with.
    /// </summary>
    public bool ChecksHelpPictures { get; init; } = true;

    /// <summary>Where screenshots and failure evidence go.</summary>
    public string OutFolder { get; }

    public IReadOnlyList<string> Shots => _shots;

    /// <summary>
    /// Whether the layout is checked before every tap as well as at every screenshot (autoplay takes
    /// none). A finger may tap while a menu still opens or a panel slides in, so there a fault counts
    /// only when the tap before found it just the same, on a screen that had come to rest.
    /// </summary>
    public bool ChecksLayoutOnTap { get; init; }

    /// <summary>The screen now, at the game's 720 by 1280; the caller disposes it.</summary>
    public SKBitmap Capture() => _screen.Capture(Host);

    /// <summary>Game time the walk has taken so far.</summary>
    public double GameSeconds => Host.Clock.Seconds;

    public TourDriver Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            _screen.Step(Host);
            CheckProblems();
        }

        return this;
    }

    /// <summary>Presses and releases the target found by name or shown text, at its centre; refuses one that is hidden or covered.</summary>
    public TourDriver Tap(string nameOrText) => TapAt(AimAt(nameOrText));

    /// <summary>Taps as <see cref="Tap"/> does, or leaves the screen alone and answers false, with no evidence written, when the target is not there to be tapped.</summary>
    public bool TryTap(string nameOrText)
    {
        Vector2 point;
        try
        {
            point = Aim.At(Host, nameOrText);
        }
        catch (TourFailure)
        {
            return false;
        }

        TapAt(point);
        return true;
    }

    /// <summary>Presses and releases at one design point, whatever lies there.</summary>
    public TourDriver TapAt(Vector2 point)
    {
        if (ChecksLayoutOnTap)
        {
            var found = LayoutCheck.Find(Host);
            foreach (var fault in found.Where(_layoutBefore.Contains))
            {
                Host.Problems.Report(fault.Kind, fault.Subject, fault.Detail);
            }

            _layoutBefore = [.. found];
            CheckProblems();
        }

        Host.Input.Push(new PointerInput(PointerPhase.Move, point));
        Host.Input.Push(new PointerInput(PointerPhase.Down, point));
        Step();
        Host.Input.Push(new PointerInput(PointerPhase.Up, point));
        return Step();
    }

    /// <summary>Presses at one design point, moves over <paramref name="steps"/> steps, and lets go at another.</summary>
    public TourDriver Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, from));
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Host.Input.Push(new PointerInput(PointerPhase.Move, Vector2.Lerp(from, to, i / (float)steps)));
            Step();
        }

        Host.Input.Push(new PointerInput(PointerPhase.Up, to));
        return Step();
    }

    /// <summary>Drags a target, found and checked as a tap would, by a design-pixel offset (y down).</summary>
    public TourDriver Drag(string nameOrText, Vector2 by, int steps = 10)
    {
        var from = AimAt(nameOrText);
        return Drag(from, from + by, steps);
    }

    /// <summary>Turns the wheel over a target; positive notches scroll towards the start.</summary>
    public TourDriver Wheel(string nameOrText, float notches)
    {
        Host.Input.Push(new WheelInput(AimAt(nameOrText), notches));
        return Step();
    }

    public TourDriver Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Host.Input.Push(new KeyInput(key, Down: true, modifiers));
        Step();
        Host.Input.Push(new KeyInput(key, Down: false, modifiers));
        return Step();
    }

    /// <summary>The phone's back key.</summary>
    public TourDriver Back() => Key(Engine.Input.Key.Escape);

    /// <summary>Types committed text into whatever has the keyboard's focus.</summary>
    public TourDriver Type(string text)
    {
        Host.Input.Push(new TextInput(text));
        return Step();
    }

    /// <summary>Steps until the condition holds; after <paramref name="maxGameSeconds"/> of game time, fails with a screenshot and the object tree.</summary>
    public TourDriver Until(Condition condition, double maxGameSeconds = 10)
    {
        var steps = (long)Math.Ceiling(maxGameSeconds * StepClock.StepsPerSecond);
        for (long i = 0; i <= steps; i++)
        {
            if (condition.Holds(Host))
            {
                return this;
            }

            if (i < steps)
            {
                Step();
            }
        }

        throw Fail($"Waited {maxGameSeconds.ToString("0.##", CultureInfo.InvariantCulture)} s of game time for {condition.Description}, in vain");
    }

    /// <summary>Saves what the screen shows now as a numbered PNG.</summary>
    public TourDriver Shot(string name)
    {
        var path = Path.Combine(OutFolder, $"{_shots.Count + 1:00}-{name}.png");
        SavePicture(path);
        _shots.Add(path);
        CheckLayout();
        return this;
    }

    /// <summary>Fails the walk when the screen shows text, a button or a panel cut off, or text over its neighbours.</summary>
    public TourDriver CheckLayout()
    {
        LayoutCheck.Run(Host);
        CheckProblems();
        return this;
    }

    /// <summary>Fails the walk with a message, leaving a screenshot and the object tree beside it.</summary>
    public TourFailure Fail(string message)
    {
        var stem = Path.Combine(OutFolder, $"failure-{++_failures}");
        SavePicture(stem + ".png");
        File.WriteAllText(stem + ".tree.txt", TreeDump.Write(Host));
        return new TourFailure($"{message}. See {stem}.png and {stem}.tree.txt");
    }

    private Vector2 AimAt(string nameOrText)
    {
        try
        {
            return Aim.At(Host, nameOrText);
        }
        catch (TourFailure) when (Host.Options.HasWindow)
        {
            // In a window, a screen whose pictures are still decoding shows a few frames later
            // (a second at most once they are there): a finger waits for it rather than tapping a
            // screen that is not there yet.
            for (var waited = 0; Host.Graphics.IsPreparing && waited < 600; waited++)
            {
                Step();
            }

            for (var waited = 0; !Aim.TryFind(Host, nameOrText) && waited < StepClock.StepsPerSecond; waited++)
            {
                Step();
            }
        }
        catch (TourFailure refused)
        {
            throw Fail(refused.Message.TrimEnd('.'));
        }

        try
        {
            return Aim.At(Host, nameOrText);
        }
        catch (TourFailure refused)
        {
            throw Fail(refused.Message.TrimEnd('.'));
        }
    }

    private void CheckProblems()
    {
        var seen = Host.Problems.Seen;
        if (seen.Count <= _problemsSeen)
        {
            return;
        }

        var fresh = seen.Skip(_problemsSeen).Select(p => $"{p.Kind} {p.Subject}: {p.Detail}");
        _problemsSeen = seen.Count;
        throw Fail($"The game met a problem: {string.Join("; ", fresh)}");
    }

    private void SavePicture(string path)
    {
        using var bitmap = _screen.Capture(Host);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
