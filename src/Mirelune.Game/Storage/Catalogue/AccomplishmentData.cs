using Newtonsoft.Json;

namespace Mirelune.Game.Storage.Catalogue;

/// <summary>The achievement catalogue, sorted by type: groups of achievements, each with its phases, goals and rewards.</summary>
public sealed class AccomplishmentData
{
    private List<INFO>? _infos;

    public IReadOnlyList<INFO>? infos => _infos;

    /// <summary>Reads the downloaded file; false when it is missing or empty.</summary>
    public bool SetInfoByUrl(string url)
    {
        if (!File.Exists(url) || File.ReadAllText(url) is not { Length: > 0 } text)
        {
            return false;
        }

        SetInfo(text);
        return true;
    }

    /// <summary>Loads the enciphered copy in the bundles, unless a list is held already; <paramref name="callback"/> hears whether one is.</summary>
    public void Initialize(Action<bool>? callback)
    {
        if (_infos is null && EncipheredCopies.Read(EncipheredCopies.AccomplishmentPath, EncipheredCopies.AccomplishmentBundle) is { } text)
        {
            SetInfo(text);
        }

        callback?.Invoke(_infos is not null);
    }

    /// <summary>Reads the catalogue; a text that cannot be read leaves the list as it was.</summary>
    public void SetInfo(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        try
        {
            if (JsonConvert.DeserializeObject<List<INFO>>(text) is { } read)
            {
                _infos = [.. read.OrderBy(static i => i.typeId)];
            }
        }
        catch (JsonException)
        {
            // The list stays as it was.
        }
    }

    public sealed record INFO(int typeId, string? typeName, List<ITEM_INFO>? items);

    public sealed record ITEM_INFO(int id, string? title, string? description, List<PHASE_ITEM_INFO>? phaseItems);

    public sealed record PHASE_ITEM_INFO(int goalCount, int itemId, int itemCount, int id, int point);
}
