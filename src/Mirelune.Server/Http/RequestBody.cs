using System.Text.Json;
using System.Text.Unicode;

namespace Mirelune.Server.Http;

/// <summary>A request's JSON object, read under a size limit, with typed getters that refuse bad fields.</summary>
internal sealed class RequestBody
{
    /// <summary>Limit for every body but a save.</summary>
    public const int SmallLimit = 16 * 1024;

    private readonly JsonElement _root;

    private RequestBody(JsonElement root) => _root = root;

    public static async Task<RequestBody> ReadAsync(HttpRequest request, int limit = SmallLimit)
    {
        // A web page can post a form here, but not a body it declares JSON, without the browser asking first.
        if (!request.HasJsonContentType())
        {
            throw new ApiException(StatusCodes.Status415UnsupportedMediaType, "send the body as application/json");
        }
        if (request.ContentLength > limit)
        {
            throw new ApiException(StatusCodes.Status413PayloadTooLarge, $"request body is larger than {limit} bytes");
        }
        using var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await request.Body.ReadAsync(chunk, request.HttpContext.RequestAborted)) > 0)
        {
            if (buffer.Length + read > limit)
            {
                throw new ApiException(StatusCodes.Status413PayloadTooLarge, $"request body is larger than {limit} bytes");
            }
            buffer.Write(chunk, 0, read);
        }
        if (buffer.Length == 0)
        {
            throw ApiException.BadRequest("request body is empty; send a JSON object");
        }
        var bytes = buffer.GetBuffer().AsMemory(0, (int)buffer.Length);
        if (!Utf8.IsValid(bytes.Span))
        {
            throw ApiException.BadRequest("request body is not UTF-8 text");
        }
        try
        {
            // The document reads the body where it lies; a clone would copy a save's megabytes again.
            // It is left to the collector, as its buffers are not borrowed from a pool.
            var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 16 });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw ApiException.BadRequest("request body must be a JSON object");
            }
            return new RequestBody(document.RootElement);
        }
        catch (JsonException)
        {
            throw ApiException.BadRequest("request body is not valid JSON");
        }
    }

    public int Int(string name)
    {
        if (!_root.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
        {
            throw ApiException.BadRequest($"\"{name}\" must be an integer");
        }
        return number;
    }

    public string Text(string name, int maxLength, bool allowEmpty = false)
    {
        if (!_root.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.String)
        {
            throw ApiException.BadRequest($"\"{name}\" must be a text");
        }
        string text;
        try
        {
            text = value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // An escaped half of a surrogate pair is valid JSON but no text.
            throw ApiException.BadRequest($"\"{name}\" is not valid Unicode text");
        }
        if (text.Length > maxLength)
        {
            throw ApiException.BadRequest($"\"{name}\" is longer than {maxLength} characters");
        }
        if (!allowEmpty && text.Length == 0)
        {
            throw ApiException.BadRequest($"\"{name}\" is empty");
        }
        return text;
    }

    public string OptionalText(string name, int maxLength) => TextIfGiven(name, maxLength) ?? "";

    /// <summary>The text under the name, empty allowed; null when the field is absent or null.</summary>
    public string? TextIfGiven(string name, int maxLength) =>
        _root.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? Text(name, maxLength, allowEmpty: true) : null;

    /// <summary>"true" or "false" as text, the way the client sends its flags.</summary>
    public bool Flag(string name) => Text(name, 5) switch
    {
        "true" => true,
        "false" => false,
        _ => throw ApiException.BadRequest($"\"{name}\" must be \"true\" or \"false\""),
    };

    public IReadOnlyList<int> IntList(string name, int maxCount)
    {
        if (!_root.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.Array)
        {
            throw ApiException.BadRequest($"\"{name}\" must be an array of integers");
        }
        if (value.GetArrayLength() > maxCount)
        {
            throw ApiException.BadRequest($"\"{name}\" holds more than {maxCount} entries");
        }
        var list = new List<int>();
        foreach (var entry in value.EnumerateArray())
        {
            if (entry.ValueKind != JsonValueKind.Number || !entry.TryGetInt32(out var number))
            {
                throw ApiException.BadRequest($"\"{name}\" must be an array of integers");
            }
            list.Add(number);
        }
        return list;
    }

    public void RequireObject(string name)
    {
        if (!_root.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.Object)
        {
            throw ApiException.BadRequest($"\"{name}\" must be a JSON object");
        }
    }
}
