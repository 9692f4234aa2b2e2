using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Status;

namespace Mirelune.Game.Phone;

/// <summary>What the phone does when a new day begins: messages left unread overnight cost the heroine's good mood, then the phone starts the day empty.</summary>
public static class PhoneDayStart
{
    public static void PenaliseUnreadAndClear()
    {
        var phone = PhoneManager.Instance;
        if (phone.HasUnreadMessage()
            && HeroineStatusManager.Instance.GetConnectedHeroineInfo().Any(h => phone.GetMessageInfo(h.CharacterId) is not null))
        {
            Pending.Feature("heroines' feeling change by action");
        }

        phone.ClearMessages();
        Pending.Feature("phone calls");
    }
}
