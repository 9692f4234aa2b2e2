using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Mirelune.Game.Storage;

/// <summary>
/// How saved values are written: lowerCamelCase members, every object with a first "$id" and a
/// repeated object as a "$ref" to it, and never a type name, so a save cannot ask for a class.
/// </summary>
public static class SaveJson
{
    private static readonly DefaultContractResolver _resolver = new()
    {
        NamingStrategy = new CamelCaseNamingStrategy { ProcessDictionaryKeys = false, OverrideSpecifiedNames = false },
    };

    /// <summary>Indented, with references kept: what a manager's value is stored as.</summary>
    public static JsonSerializerSettings Indented { get; } = Make(Formatting.Indented, PreserveReferencesHandling.Objects);

    /// <summary>Compact, without reference ids: the save text's list and the store's own objects.</summary>
    public static JsonSerializerSettings Compact { get; } = Make(Formatting.None, PreserveReferencesHandling.None);

    private static JsonSerializerSettings Make(Formatting formatting, PreserveReferencesHandling references) => new()
    {
        Formatting = formatting,
        PreserveReferencesHandling = references,
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Default,
        ContractResolver = _resolver,
        MaxDepth = 64,
    };
}
