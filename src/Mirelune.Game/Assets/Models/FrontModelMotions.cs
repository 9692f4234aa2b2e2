using System.Text.Json;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Puppets;

namespace Mirelune.Game.Assets.Models;

/// <summary>
/// A model's motions and expressions by the game's names: the rig's clips by group, each group's
/// clip at random without repeats, back to idle at a motion's end unless someone listens, and a
/// motion asked for while hidden played once she shows.
/// </summary>
public sealed class FrontModelMotions(FrontModelView view)
{
    private readonly Dictionary<string, List<int>> _motionMap = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _expressionMap = new(StringComparer.Ordinal);

    /// <summary>Raised at the end of every motion with the group and the loop flag; while anyone listens, the model does not go back to idle by itself.</summary>
    public event Action<string, bool>? OnMotionComplete;

    public bool IsMotionLoop { get; set; }

    public string? CurrentMotionName { get; private set; }

    public int CurrentMotionIndex { get; private set; } = -1;

    public string? ExpressionName { get; private set; }

    /// <summary>Reads the rig's clips by group and, for a model awake, its expressions by the game's names.</summary>
    public void Build(PuppetRig rig, bool expressions)
    {
        BuildMotionMap(rig);
        if (expressions)
        {
            BuildExpressionMap(rig);
        }
    }

    /// <summary>
    /// Plays clip <paramref name="index"/> of a group (-1: at random, never the same clip twice in a
    /// row). Group names are lower case. A hidden model only records the motion and plays it when shown.
    /// </summary>
    public void PlayMotion(string motionGroup, int index, int prior)
    {
        if (!_motionMap.TryGetValue(motionGroup, out var clips) || clips.Count == 0 || index < -1 || index >= clips.Count)
        {
            return;
        }

        if (index == -1)
        {
            index = motionGroup == CurrentMotionName && clips.Count > 1
                ? (CurrentMotionIndex + view.Host.Random.Next(1, clips.Count)) % clips.Count
                : view.Host.Random.Next(0, clips.Count);
        }

        CurrentMotionName = motionGroup;
        CurrentMotionIndex = index;
        if (!view.Node.ActiveInHierarchy || view.Puppet is not { } puppet)
        {
            Log.Warning(nameof(FrontModelView), $"PlayMotion >> {motionGroup} waits until the model is shown.");
            return;
        }

        var clip = puppet.Rig.Motions[clips[index]];
        var inGroup = puppet.Rig.MotionGroup(clip.Group);
        var at = Enumerable.Range(0, inGroup.Count).First(i => ReferenceEquals(inGroup[i], clip));
        puppet.PlayMotion(clip.Group, at, (MotionPriority)Math.Clamp(prior, 0, 3), end =>
        {
            if (end.Reason == MotionEndReason.Finished && !view.IsDestroyed)
            {
                AnimationEnded();
            }
        });
    }

    /// <summary>Sets an expression by the game's name; an unknown name changes nothing.</summary>
    public void PlayExpression(string expressionName)
    {
        if (!_expressionMap.TryGetValue(expressionName, out var index) || view.Puppet is not { } puppet)
        {
            Log.Warning(nameof(FrontModelView), expressionName + ">> Not found!!");
            return;
        }

        puppet.SetExpression(puppet.Rig.Expressions[index].Name);
        ExpressionName = expressionName;
    }

    private void AnimationEnded()
    {
        if (OnMotionComplete is { } listeners)
        {
            listeners(CurrentMotionName ?? "", IsMotionLoop);
            return;
        }

        PlayMotion(IsMotionLoop && CurrentMotionName is { } group ? group : "idle", -1, 3);
    }

    // The rig lists each group's clip files as the game reads them; a file motions/idle_01.json is the clip idle_01.
    private void BuildMotionMap(PuppetRig rig)
    {
        _motionMap.Clear();
        if (string.IsNullOrEmpty(rig.MotionsJson))
        {
            return;
        }

        using var doc = JsonDocument.Parse(rig.MotionsJson);
        foreach (var group in doc.RootElement.EnumerateObject())
        {
            var list = new List<int>();
            foreach (var file in group.Value.EnumerateArray())
            {
                var name = ClipName(file.GetString() ?? "");
                var at = Array.FindIndex(rig.Motions, m => m.Name == name);
                if (at >= 0)
                {
                    list.Add(at);
                }
            }

            _motionMap[group.Name.ToLowerInvariant()] = list;
        }
    }

    private void BuildExpressionMap(PuppetRig rig)
    {
        _expressionMap.Clear();
        for (var i = 0; i < rig.Expressions.Length; i++)
        {
            var own = rig.Expressions[i].Name;
            if (FrontModelView.ExpressionNames.FirstOrDefault(n => own.Contains(n, StringComparison.Ordinal)) is { } name)
            {
                _expressionMap.TryAdd(name, i);
            }
        }
    }

    private static string ClipName(string path)
    {
        var file = path[(path.LastIndexOf('/') + 1)..];
        var dot = file.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? file : file[..dot];
    }
}
