using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Mailbox;

/// <summary>The mailbox's quiet request: no dialogs and no busy overlay, for the receipts resumed at start.</summary>
internal static class APICallHelperForMail
{
    public const string ID_RESUME_PREFIX = "resume_mail_";

    public static RestRequest? Use(string mailboxItemId, Action<RestResponse> response, Action<RequestError> error) =>
        HttpRequestManager.Instance.RequestPost(ID_RESUME_PREFIX + mailboxItemId, APIList.USE_MAIL_BOX_ITEM,
            new Dictionary<string, object?> { ["mailboxItemId"] = mailboxItemId }, response, error);
}
