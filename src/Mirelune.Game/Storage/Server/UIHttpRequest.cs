namespace Mirelune.Game.Storage.Server;

/// <summary>One request of the screen layer: its transport request, its callback, and whether it shows the busy overlay and the error dialogs.</summary>
public sealed class UIHttpRequest
{
    public static UIHttpRequestBuilder Builder => new();

    /// <summary>Show the busy overlay when sent.</summary>
    public bool Loading { get; set; }

    /// <summary>Show the busy overlay again when the transport retries.</summary>
    public bool RetryLoading { get; set; }

    /// <summary>Failures and non-2xx replies go to the error dialogs instead of the callback.</summary>
    public bool CheckError { get; set; }

    /// <summary>The transport has tried the request again.</summary>
    public bool Retried { get; set; }

    /// <summary>
    /// A failure status that reaches the callback even when errors go to the dialogs, because the
    /// caller has its own answer for it (0 for none).
    /// </summary>
    public long CallerAnswers { get; init; }

    /// <summary>The error dialog offers a retry button.</summary>
    public bool IsNeedToRetry { get; init; }

    /// <summary>The transport request of the current attempt.</summary>
    public RestRequest? RequestHelper { get; set; }

    public Action<string, HttpRequestResult>? Callback { get; init; }

    public string ID => RequestHelper?.UniqueId ?? "";

    /// <summary>The path as the caller gave it, without the root.</summary>
    public string Url => RequestHelper?.Api ?? "";
}
