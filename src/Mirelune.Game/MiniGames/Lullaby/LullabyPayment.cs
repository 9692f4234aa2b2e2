using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>What came of a tap on a song's coupon or ruby button.</summary>
public enum LullabyPay
{
    /// <summary>The song is paid for: she sings.</summary>
    Paid,

    /// <summary>Her voice is turned down to nothing; nothing is spent.</summary>
    NoVoice,

    /// <summary>No coupon to give, or the coupon could not be taken; nothing is spent.</summary>
    Refused,

    /// <summary>Too little ruby; the shop is offered and nothing is spent.</summary>
    LowRuby,
}

/// <summary>Paying for one song with a lullaby coupon or ruby. She sings only for a song that was paid.</summary>
public static class LullabyPayment
{
    public const int NEED_COUPON = 1;
    public const int NEED_RUBY = 15;

    public static LullabyPay Pay(bool withCoupon, float voiceVolume)
    {
        if (voiceVolume <= 0)
        {
            return LullabyPay.NoVoice;
        }

        return withCoupon ? PayCoupon() : PayRuby();
    }

    // The coupon is the call's own ticket: it is taken without an effect, and counts as paid only
    // when one really went from the bag.
    private static LullabyPay PayCoupon()
    {
        var inventory = InventoryManager.Instance;
        var held = inventory.GetItemCountById(FixedItemID.LULLABY_COUPON);
        if (held < NEED_COUPON)
        {
            return LullabyPay.Refused;
        }

        inventory.ConsumeItem(FixedItemID.LULLABY_COUPON, NEED_COUPON);
        return inventory.GetItemCountById(FixedItemID.LULLABY_COUPON) == held - NEED_COUPON ? LullabyPay.Paid : LullabyPay.Refused;
    }

    private static LullabyPay PayRuby()
    {
        var status = PlayerStatusManager.Instance;
        if (status.ruby < NEED_RUBY)
        {
            return LullabyPay.LowRuby;
        }

        status.ruby -= NEED_RUBY;
        return LullabyPay.Paid;
    }
}
