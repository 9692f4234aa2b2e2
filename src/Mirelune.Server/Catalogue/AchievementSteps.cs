/*
 * Flattens the nested achievements list (types, their items, their phase items) into one lookup
 * from step id to points. Missing or wrongly typed lists count as empty, while a step with a bad
 * id or points stops the read with InvalidDataException, which CatalogueArchive.Load rethrows with
 * the file's name.
 */
using System.Text.Json;

namespace Mirelune.Server.Catalogue;

/// <summary>
/// The market points of every accomplishment step in the catalogue, by the step's id, which is what
/// the game reports when a step is claimed.
/// </summary>
internal static class AchievementSteps
{
    public static IReadOnlyDictionary<int, int> Read(JsonElement catalogue)
    {
        var points = new Dictionary<int, int>();
        foreach (var type in catalogue.EnumerateArray())
        {
            foreach (var item in Array(type, "items"))
            {
                foreach (var step in Array(item, "phaseItems"))
                {
                    // Zero points are allowed; a missing, fractional, negative or over-large value
                    // is not.
                    if (Number(step, "id") is not { } id || Number(step, "point") is not { } point || point < 0)
                    {
                        throw new InvalidDataException("every accomplishment step needs a whole \"id\" and \"point\"");
                    }
                    // Ids must be unique across the whole catalogue, not just within one item,
                    // because the lookup has no other key.
                    if (!points.TryAdd(id, point))
                    {
                        throw new InvalidDataException($"accomplishment step {id} is listed twice");
                    }
                }
            }
        }
        return points;
    }

    private static IEnumerable<JsonElement> Array(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray()
            : [];

    private static int? Number(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : null;
}
