using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.MyStatus;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>Tells the player's status, when it is open beneath, that a rune changed.</summary>
internal static class RunePages
{
    public static void Refocus(DialogManager? manager, int runeId)
    {
        if (manager?.GetDialogInStack(DialogIds.MyStatusDialog) is MyStatusDialog status)
        {
            status.UpdateRunePageView(runeId);
        }
    }
}
