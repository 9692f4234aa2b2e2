/*
 * Collects a request's flags, transport request and callback through chained setters, then copies
 * them into a new UIHttpRequest on Build. Each setter changes this builder and returns it, so a
 * later call overrides an earlier one, even after the ProcessError preset.
 */
namespace Mirelune.Game.Storage.Server;

/// <summary>Describes a request for re-sending and for the network error dialogs; every flag starts off.</summary>
public sealed class UIHttpRequestBuilder
{
    private bool _loading;
    private bool _isNeedToRetry;
    private bool _retryLoading;
    private bool _checkError;
    private RestRequest? _request;
    private Action<string, HttpRequestResult>? _callback;

    public UIHttpRequestBuilder Loading(bool value)
    {
        _loading = value;
        return this;
    }

    public UIHttpRequestBuilder RetryLoading(bool value)
    {
        _retryLoading = value;
        return this;
    }

    public UIHttpRequestBuilder IsNeedToRetry(bool value)
    {
        _isNeedToRetry = value;
        return this;
    }

    public UIHttpRequestBuilder CheckError(bool value)
    {
        _checkError = value;
        return this;
    }

    public UIHttpRequestBuilder Callback(Action<string, HttpRequestResult>? value)
    {
        _callback = value;
        return this;
    }

    /// <summary>
    /// With null the built request has an empty id and path, and
    /// UIHttpRequester.RequestAsyncByHttpRequest returns without sending it.
    /// </summary>
    public UIHttpRequestBuilder RequestHelper(RestRequest? value)
    {
        _request = value;
        return this;
    }

    /// <summary>The preset for sending a failed request again: every flag on.</summary>
    public UIHttpRequestBuilder ProcessError(RestRequest? request, Action<string, HttpRequestResult>? callback) =>
        Loading(true).IsNeedToRetry(true).RetryLoading(true).CheckError(true).RequestHelper(request).Callback(callback);

    /// <summary>
    /// Repeated calls give separate requests that share one transport request. CallerAnswers is not
    /// set and stays 0, so under CheckError no failure status is exempt from the dialogs.
    /// </summary>
    public UIHttpRequest Build() => new()
    {
        Loading = _loading,
        RetryLoading = _retryLoading,
        CheckError = _checkError,
        IsNeedToRetry = _isNeedToRetry,
        RequestHelper = _request,
        Callback = _callback,
    };
}
