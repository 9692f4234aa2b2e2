/*
 * Applies what a message did to the heroine's feelings and spells it out in the dialog's big text
 * effect. ShowSend covers the player's own message, ShowReceive an exchange read to its end; each
 * picks colours and an action code by type, lets HeroineStatusManager make the change and words
 * the difference it finds. The change and its text are made in the same pass, so a repeated call
 * would apply the change again. Show puts the text up and keeps it in Last.
 */
using System.Globalization;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The big text over the messenger that says what a message did for her feelings, and the change itself.</summary>
internal sealed class MessengerResultText
{
    public const string SOUND_RESULT = "effect00055";
    public const float BIORHYTHM_THRESHOLD = 0.7f;
    /// <summary>
    /// Only printed in Biorhythm; the change itself comes from the BIORHYTHM_BONUS action, so
    /// altering this number alters the text alone.
    /// </summary>
    public const int BIORHYTHM_BONUS_VALUE = 10;

    private const string NewLine = "\r\n";

    private static readonly SKColor Green = new(0x00, 0xFF, 0x00);
    private static readonly SKColor Yellow = new(0xFF, 0xEB, 0x04);
    private static readonly SKColor Cyan = new(0x00, 0xFF, 0xFF);
    private static readonly SKColor Magenta = new(0xFF, 0x00, 0xFF);
    private static readonly SKColor Blue = new(0x00, 0x00, 0xFF);
    private static readonly SKColor Red = new(0xFF, 0x00, 0x00);

    /// <summary>The last result shown.</summary>
    public string? Last { get; private set; }

    /// <summary>What a message the player sent of <paramref name="type"/> did, written plain or heartfelt by <paramref name="sincere"/>.</summary>
    public void ShowSend(MessengerDialog dialog, MessageInfo message, string type, bool sincere)
    {
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(message.CharacterId);
        var (c1, c2) = (Green, Yellow);
        if (MessageType.IsGreeting(type))
        {
            (c1, c2) = sincere ? (UIHelper.TEXT_COLOR_ORANGE, Yellow) : (SKColors.White, UIHelper.TEXT_COLOR_AQUA);
        }

        var text = Name(heroine) + Texts.Get("messenger_send_complete");
        // Without a heroine, or a code for this type, level and tone, no feelings change and no
        // sound plays; the text then says only that the message was sent.
        if (heroine is not null && MessengerResults.SendCode(type, heroine.FeelingLevel, sincere) is { } code)
        {
            PlayEffect(SOUND_RESULT);
            // Read before the update, because the differences and the note depend on the old
            // values. A heartbeat going from 10 to 13 gives beat 3 and prints " +3".
            var (heartbeat, broken, level) = (heroine.Heartbeat, heroine.HeartBroken, heroine.FeelingLevel);
            HeroineStatusManager.Instance.UpdateByActionType(heroine.CharacterId, code);
            var (beat, ache) = (heroine.Heartbeat - heartbeat, heroine.HeartBroken - broken);
            text += Moved("pitapat", beat) + Moved("heartbroken", ache);
            if (MessengerResults.SendNote(type, level, sincere, beat, ache) is { } note)
            {
                text += NewLine + Texts.Get(note);
            }
        }

        Show(dialog, text, c1, c2, motion: true);
    }

    /// <summary>What her message of <paramref name="type"/>, read to its end, did; a quiz by whether <paramref name="quizSuccess"/>.</summary>
    public void ShowReceive(MessengerDialog dialog, MessageInfo message, string type, bool quizSuccess)
    {
        var id = message.CharacterId;
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(id);
        PlayEffect(SOUND_RESULT);
        var text = Texts.Get("messenger_receive_complete");
        var (c1, c2) = (Cyan, Magenta);
        var motion = true;
        int code;
        switch (type)
        {
            case MessageType.MORNING_GREETING or MessageType.EVENING_GREETING:
                var ongoing = PhoneManager.Instance.GetOnGoingInfo(id);
                code = MessengerResults.GreetingAnswerCode(ongoing?.Sincere ?? false, ongoing?.Phase ?? -1, GameEngine.DAY_PHASE);
                if (code == ActionToHeroine.RECEIVE_MESSAGE_LATE)
                {
                    (c1, c2) = (Cyan, Blue);
                }

                // Cleared only after the tone and phase were read from it. While the record
                // stands, ShowConversation gives the player no turn, so this is what lets them
                // write to her again.
                PhoneManager.Instance.SetOnGoingInfo(id, null);
                motion = false;
                break;
            case MessageType.LOOK_FORWARD_DATE or MessageType.LOOKING_FOR_DATE:
                // The date types end here: their result is the bonus for the date, and no action
                // code is applied to her feelings.
                EventHistoryManager.Instance.SetDateBonusValue(id, CmdShowMessengerDialog.DATE_BONUS);
                EndWithBlink(dialog, text + NewLine + Texts.Get("messenger_date_mood") + " +" + CmdShowMessengerDialog.DATE_BONUS, Magenta, Red, motion: true);
                return;
            case MessageType.CANCEL_DATE:
                EndWithBlink(dialog, text, UIHelper.TEXT_COLOR_YELLOW, UIHelper.TEXT_COLOR_BLACK, motion: false);
                return;
            // A wrong answer shows the plain result and leaves her feelings alone; a right one
            // fails this guard and takes the next case, which sets QUESTION_SUCCESS.
            case MessageType.QUESTION_FROM_HEROINE when !quizSuccess:
                EndWithBlink(dialog, text, c1, c2, motion: false);
                return;
            case MessageType.QUESTION_FROM_HEROINE:
                code = ActionToHeroine.QUESTION_SUCCESS;
                motion = false;
                break;
            default:
                code = ActionToHeroine.RECEIVE_MESSAGE;
                break;
        }

        dialog.ButtonEnable(true);
        dialog.StartBackBtnMotion();
        if (heroine is not null)
        {
            // Both calls change her feelings while building their text, her message first and the
            // biorhythm bonus after, so each may run only once.
            text += Gain(heroine, code) + Biorhythm(heroine, type);
        }

        Show(dialog, text, c1, c2, motion);
    }

    private static string Gain(HeroineInfo heroine, int code)
    {
        var (level, exp) = (heroine.FeelingLevel, heroine.FeelingExp);
        // Taken before the update, since her level may rise with it and the gain is worked out
        // with the old level's requirement.
        var needed = HeroineLevels.GetRequiredExpForNextLevel(level);
        HeroineStatusManager.Instance.UpdateByActionType(heroine.CharacterId, code);
        var gain = MessengerResults.FeelingGain(level, exp, heroine.FeelingLevel, heroine.FeelingExp, needed);
        if (gain >= 1)
        {
            return NewLine + Name(heroine) + Texts.Get("messenger_affection") + " +" + Number(gain);
        }

        // No gain to print: at the top level the text says so, and below it nothing is added.
        return heroine.FeelingLevel >= HeroineLevels.FEELING_LEVEL_MAX ? NewLine + Name(heroine) + Texts.Get("messenger_affection") + " " + Texts.Get("messenger_max") : "";
    }

    // A greeting on a day her body or her heart is at its best pleases her all the more.
    private static string Biorhythm(HeroineInfo heroine, string type)
    {
        var curve = type switch
        {
            MessageType.MORNING_GREETING => BiorhythmType.PHYSICAL,
            MessageType.EVENING_GREETING => BiorhythmType.EMOTIONAL,
            _ => null,
        };
        // The curve must be above the threshold, so 0.8 earns the bonus and 0.5 does not; types
        // other than the two greetings have no curve and stop here.
        if (curve is null || HeroineStatusManager.Instance.GetBiorhythm(heroine.CharacterId, curve) <= BIORHYTHM_THRESHOLD)
        {
            return "";
        }

        HeroineStatusManager.Instance.UpdateByActionType(heroine.CharacterId, ActionToHeroine.BIORHYTHM_BONUS);
        return NewLine + NewLine + Texts.Get("biorhythm_dialog_title") + ": " + Texts.Get(BiorhythmType.GetTextKey(curve) ?? "")
            + NewLine + Name(heroine) + Texts.Get("messenger_affection") + " +" + Number(BIORHYTHM_BONUS_VALUE);
    }

    /// <summary>
    /// Ends a reception that applies no action code, with the same closing steps ShowReceive takes
    /// for the others.
    /// </summary>
    private void EndWithBlink(MessengerDialog dialog, string text, SKColor c1, SKColor c2, bool motion)
    {
        dialog.ButtonEnable(true);
        dialog.StartBackBtnMotion();
        Show(dialog, text, c1, c2, motion);
    }

    private void Show(MessengerDialog dialog, string text, SKColor c1, SKColor c2, bool motion)
    {
        Last = text;
        dialog.SetTextFxColor(c1, c2);
        dialog.ShowTextEffect(text, motion);
    }

    /// <summary>
    /// The sign is written by hand and the number without it: -2 gives " -2", and 0 gives no line
    /// at all.
    /// </summary>
    private static string Moved(string key, int by) => by == 0 ? "" : NewLine + Texts.Get(key) + (by > 0 ? " +" : " -") + Number(Math.Abs(by));

    private static string Name(HeroineInfo? heroine) => heroine is null ? "" : Texts.Get(CharacterID.GetTextKey(heroine.CharacterId) ?? "");

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void PlayEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, false, false, false);
}
