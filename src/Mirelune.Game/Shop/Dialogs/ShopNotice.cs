using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>
/// A short notice of the shops and the bag on the generic message dialog, under an id of its own:
/// the record it opens with, then its message and buttons once it is open.
/// </summary>
public static class ShopNotice
{
    /// <summary>The record of a notice whose back key stands for its first button.</summary>
    public static SimpleDialogInfo Info(string id, bool richText = false) =>
        new() { Id = id, MessageTextInfo = ShopTexts.MessageFormat with { RichText = richText }, BackButton = 0 };

    /// <summary>Shows the message and a button for each key; <paramref name="clicked"/> hears the index of the one clicked.</summary>
    public static SimpleDialog Fill(SimpleDialog dialog, string message, IReadOnlyList<string> buttonKeys, Action<int> clicked)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        ArgumentNullException.ThrowIfNull(clicked);

        // The message dialog's buttons are drawn, not pictures with an art, so their sound is given here.
        dialog.SetButtonEvent(data =>
        {
            if (data.Name != SimpleDialog.Button)
            {
                return;
            }

            if (data.Status == TouchType.Pressed)
            {
                SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_002), SoundEffectID.COMMON_BTN_002, false, false, false);
            }
            else if (data.Status == TouchType.Clicked)
            {
                clicked(data.Index);
            }
        });
        dialog.SetText(message);
        dialog.SetBtn(buttonKeys, 0);
        return dialog;
    }
}
