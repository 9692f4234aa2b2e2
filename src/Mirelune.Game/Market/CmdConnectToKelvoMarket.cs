using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Market;

/// <summary>
/// Checks the market and the player's link to it. <paramref name="onComplete"/> gets -1 when the
/// market is closed, 1 for a linked account and 0 otherwise; when asked to sign up, a missing link
/// opens the link page instead, and the outcome comes later through the market's event.
/// </summary>
public sealed class CmdConnectToKelvoMarket(Action<int>? onComplete, bool signUpKelvoMarket) : Command
{
    public override void Execute()
    {
        var market = KelvoMarketManager.Instance;
        market.CheckMarketStatus(status =>
        {
            if (status != 1)
            {
                onComplete?.Invoke(-1);
                return;
            }

            market.CheckAccount(result =>
            {
                if (result == 1 && market.GetHasAccount())
                {
                    onComplete?.Invoke(1);
                }
                else if (signUpKelvoMarket)
                {
                    market.DoConnectToKelvoMarket();
                }
                else
                {
                    onComplete?.Invoke(0);
                }
            });
        });
    }
}
