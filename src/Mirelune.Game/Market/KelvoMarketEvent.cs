namespace Mirelune.Game.Market;

/// <summary>What the web-market client tells the screens after a browser link: the account check came back, or the link failed.</summary>
public sealed record KelvoMarketEvent(string type, bool result = true, int itemId = 0, int value = 0, int errorCode = 0)
{
    public const string ON_COMPLETE_GET_ACCOUNT = "CallbackGetAccount";
    public const string ON_FAIL_GET_ACCOUNT = "onFailGetAccount";
}
