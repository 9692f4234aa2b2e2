/*
 * Turns the game's motion and expression names into clips and expressions of the puppet's rig. The
 * two Build methods fill the maps that PlayMotion and PlayExpression look names up in, so requests
 * made earlier find nothing. A motion that finishes leads to AnimationEnded, which tells the
 * listeners or, with none, starts the next motion through PlayMotion.
 */
using System.Text.Json;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Puppets;

namespace Mirelune.Game.Assets.Models;

public sealed partial class FrontModelView
{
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
            // With 4 clips and clip 2 current, the step is 1 to 3, giving 3, 0 or 1 but never 2. A
            // group of one clip has to repeat.
            index = motionGroup == CurrentMotionName && clips.Count > 1
                ? (CurrentMotionIndex + Host.Random.Next(1, clips.Count)) % clips.Count
                : Host.Random.Next(0, clips.Count);
        }

        // Recorded before the visibility check, since SetVisible replays this name and index when
        // the model is shown.
        CurrentMotionName = motionGroup;
        CurrentMotionIndex = index;
        if (!Node.ActiveInHierarchy || Puppet is not { } puppet)
        {
            Log.Warning(nameof(FrontModelView), $"PlayMotion >> {motionGroup} waits until the model is shown.");
            return;
        }

        // The map holds positions in rig.Motions, while the puppet wants the clip's own rig group
        // and its place there, so the clip is looked up again by reference.
        var clip = puppet.Rig.Motions[clips[index]];
        var inGroup = puppet.Rig.MotionGroup(clip.Group);
        var at = Enumerable.Range(0, inGroup.Count).First(i => ReferenceEquals(inGroup[i], clip));
        puppet.PlayMotion(clip.Group, at, (MotionPriority)Math.Clamp(prior, 0, 3), end =>
        {
            // A motion that ended for another reason must not start a follow-up.
            if (end.Reason == MotionEndReason.Finished && !IsDestroyed)
            {
                AnimationEnded();
            }
        });
    }

    /// <summary>Sets an expression by the game's name; an unknown name changes nothing.</summary>
    public void PlayExpression(string expressionName)
    {
        if (!_expressionMap.TryGetValue(expressionName, out var index) || Puppet is not { } puppet)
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

        // Looping draws a clip from the same group again rather than repeating the one that ended.
        // A rig without an "idle" group starts nothing here.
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
                // Files without a matching clip are skipped, so PlayMotion's index counts only the
                // clips found: if the second of three is missing, index 1 is the third.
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
            // The order of ExpressionNames decides when several fit, and TryAdd keeps the first
            // rig expression for a name.
            if (ExpressionNames.FirstOrDefault(n => own.Contains(n, StringComparison.Ordinal)) is { } name)
            {
                _expressionMap.TryAdd(name, i);
            }
        }
    }

    private static string ClipName(string path)
    {
        var file = path[(path.LastIndexOf('/') + 1)..];
        // Cuts at the first dot, so "motions/idle_01.a.json" also gives "idle_01".
        var dot = file.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? file : file[..dot];
    }
}
