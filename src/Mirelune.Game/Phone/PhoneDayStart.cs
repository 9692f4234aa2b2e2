using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Phone;

/// <summary>What the phone does when a new day begins: a message left unread overnight costs its heroine some good mood, then the phone starts the day empty, with no calls counted yet.</summary>
public static class PhoneDayStart
{
    public static void PenaliseUnreadAndClear()
    {
        var phone = PhoneManager.Instance;
        if (phone.HasUnreadMessage())
        {
            foreach (var heroine in HeroineStatusManager.Instance.GetConnectedHeroineInfo().Where(h => phone.GetMessageInfo(h.CharacterId) is not null))
            {
                UpdateByActionType(heroine.CharacterId, ActionToHeroine.UNREAD_MESSAGE);
            }
        }

        phone.ClearMessages();
        phone.ClearCallHistory();
    }

    private static void UpdateByActionType(string heroineId, int action) => HeroineStatusManager.Instance.UpdateByActionType(heroineId, action);
}
