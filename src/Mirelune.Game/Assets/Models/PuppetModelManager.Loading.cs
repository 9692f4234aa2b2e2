using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Puppets;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Assets.Models;

public sealed partial class PuppetModelManager
{
    // The rigs dress in costumes of their own; the game's school uniforms and casual wear each wear one of them.
    private static readonly IReadOnlyDictionary<string, string> _rigCostumes = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Costume.SCHOOL_UNIFORM_SUMMER] = "uniform",
        [Costume.SCHOOL_UNIFORM_SPRING_AUTUMN] = "uniform",
        [Costume.SCHOOL_UNIFORM_WINTER] = "uniform",
        [Costume.SCHOOL_UNIFORM_WINTER_TRAINING] = "uniform",
        [Costume.SPRING_01] = "casual",
        [Costume.SUMMER_01] = "casual",
        [Costume.AUTUMN_01] = "casual",
        [Costume.WINTER_01] = "casual",
        [Costume.WINTER_02] = "casual",
    };

    /// <summary>The rig costume that a game costume wears: one of its own name, else its family's; null for the rig's own parts.</summary>
    public static string? RigCostume(PuppetRig rig, string costumeId)
    {
        if (rig.FindCostume(costumeId) is not null)
        {
            return costumeId;
        }

        return _rigCostumes.TryGetValue(costumeId, out var family) && rig.FindCostume(family) is not null ? family : null;
    }

    private void StartLoad(string heroineId, string costumeId, Action<bool> callback)
    {
        // A load that ends after the manager was disposed calls back false and leaves nothing behind.
        var generation = _generation;
        IsLoading = true;
        _costumeMap[heroineId] = costumeId;
        var sleeping = costumeId == Costume.SLEEP;
        var bundle = AssetPath.GetPuppetAssetBundleId(heroineId, sleeping);
        var path = AssetPath.GetPuppetAssetPath(heroineId, sleeping);
        if (bundle is null || path is null)
        {
            Log("Load >> no model for heroine " + heroineId);
            _host.Scheduler.Post(() => Finish(heroineId, costumeId, null, callback, generation));
            return;
        }

        var manager = AssetBundleManager.Instance;
        AssetBundleManagerEventHandler? onBundle = null;
        onBundle = (type, name, success) =>
        {
            if (type != AssetBundleManagerEventType.LOADED || !string.Equals(name, bundle, StringComparison.OrdinalIgnoreCase))
            {
                return;
            }

            manager.EventCallBack -= onBundle;
            if (!success || !manager.AssetLoaders.TryGetValue(bundle, out var loader))
            {
                Finish(heroineId, costumeId, null, callback, generation);
                return;
            }

            if (!_loadedAssetBundleIds.Contains(bundle))
            {
                _loadedAssetBundleIds.Add(bundle);
            }

            LoadRig(loader, heroineId, path, rig => Finish(heroineId, costumeId, rig, callback, generation));
        };
        manager.EventCallBack += onBundle;
        manager.StartLoadAssetBundle([bundle]);
    }

    private static void LoadRig(AssetLoader loader, string heroineId, string path, Action<PuppetRig?> done)
    {
        AssetLoaderEvent? onAsset = null;
        onAsset = (type, id, at, asset) =>
        {
            if (type == AssetLoader.LOADED && id == heroineId && at == path)
            {
                loader.EventCallBack -= onAsset;
                done(asset?.Asset as PuppetRig);
            }
        };
        loader.EventCallBack += onAsset;
        loader.LoadAssetAsync(heroineId, path);
    }

    private void Finish(string heroineId, string costumeId, PuppetRig? rig, Action<bool> callback, int generation)
    {
        if (generation != _generation)
        {
            callback(false);
            return;
        }

        if (rig is null)
        {
            // A failed load leaves the model she had, in the costume it wears.
            if (_modelMap.GetValueOrDefault(heroineId)?.CostumeId is { } worn)
            {
                _costumeMap[heroineId] = worn;
            }
            else
            {
                _costumeMap.Remove(heroineId);
            }

            Log($"Load >> the model of heroine {heroineId} in {costumeId} could not be loaded.");
            Answer(callback, false);
            return;
        }

        // The pages she wears decode on workers and go on with the pictures prepared ahead before
        // the model is handed over, so that no scene shows her (or dresses her anew) by decoding
        // them inside a frame. Without a window they are ready at once.
        var made = MakePuppetModel(rig, heroineId, costumeId);
        _host.Graphics.Prepare(made.Puppet?.WornPages() ?? [], () =>
        {
            if (generation != _generation)
            {
                made.Dispose();
                callback(false);
                return;
            }

            // The model she had gives way only now, so she never vanishes while the new one loads.
            _modelMap.GetValueOrDefault(heroineId)?.Dispose();
            _modelMap[heroineId] = made;
            _costumeMap[heroineId] = costumeId;
            Answer(callback, true);
        });
    }

    private void Answer(Action<bool> callback, bool ok)
    {
        IsLoading = false;
        try
        {
            callback(ok);
        }
        finally
        {
            Next();
        }
    }

    /// <summary>
    /// Builds a model: the puppet in its costume, a look target that follows the finger, and the
    /// view. It starts at scale zero, invisible until its scene places and sizes it.
    /// </summary>
    private FrontModelView MakePuppetModel(PuppetRig rig, string heroineId, string costumeId)
    {
        var node = _host.World.CreatePersistent("heroine" + heroineId + "_" + costumeId);
        var renderer = node.AddComponent<PuppetRenderer>();
        var puppet = renderer.Show(rig);
        if (RigCostume(rig, costumeId) is { } dress)
        {
            puppet.SetCostume(dress);
        }
        else if (costumeId != Costume.SLEEP)
        {
            _host.Problems.Report(ProblemKind.MissingAsset, $"{rig.Name}#{costumeId}", "the rig has no costume for it; she wears the rig's own parts");
        }

        var target = _host.World.CreatePersistent(LookTargetName);
        target.SetParent(node);
        target.AddComponent<PuppetLookTarget>();
        var view = node.AddComponent<FrontModelView>();
        view.Create();
        view.CostumeId = costumeId;
        node.LocalScale = Vector3.Zero;
        return view;
    }
}
