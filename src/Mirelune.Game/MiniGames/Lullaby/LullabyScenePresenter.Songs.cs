/*
 * Runs the call from choosing a song to the end of the singing. ListOpen makes the list and gives
 * it onListItemEventCallBack, through which rows ask to be filled, selected or paid for. A paid
 * tap goes on to PlayLullaby; the song then ends through the sound callback or StopLullaby, and
 * both finish in EndSinging. SelectedItemIndex, with -1 for none, decides which row is drawn tall,
 * so it has to change before the list is laid out again. PlayingSongId ties sound events to the
 * current song.
 */
using Mirelune.Engine.Audio;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Quest;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>The call's buttons, the back key, the song list, paying, singing and stopping.</summary>
public sealed partial class LullabyScenePresenter
{
    private LullabyListItem? _seletedItem;

    private void ToggleList()
    {
        if (IsListOpen)
        {
            ListClose();
        }
        else
        {
            ListOpen();
        }
    }

    public override bool OnBackPressed()
    {
        // The base class gets the key first. Otherwise one press does one thing: it closes the
        // open dialog or, with none open, goes to LeaveOrAsk. Both ways report the key as handled.
        if (base.OnBackPressed())
        {
            return true;
        }

        PlayButtonEffect(SoundEffectID.COMMON_BTN_002);
        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            dialogs.Close(null, null);
        }
        else
        {
            LeaveOrAsk();
        }

        return true;
    }

    private void LeaveOrAsk()
    {
        // Singing comes first, then the open list, and only then leaving. Asking stops nothing by
        // itself; the song ends in OnDialogClose if the answer is OK.
        if (IsPlaying)
        {
            ExecuteCommand(new CmdShowLullabyStopDialog(HeroineId));
        }
        else if (IsListOpen)
        {
            ListClose();
        }
        else
        {
            ExecuteCommand(new CmdGotoBackScene());
        }
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Only a true result stops the song; false from cancel, or a close without a result, lets
        // her sing on.
        if (data.Id == DialogIds.LullabyStopDialog && data.UserParam is true)
        {
            StopLullaby();
        }
    }

    public void ListOpen()
    {
        if (List is null && _sceneView is not null)
        {
            // Filled before the list is made, because making it loads the rows and UpdateItem
            // reads their songs from here. Both are kept for later openings.
            ListData = _sceneModel!.GetItemDataList();
            List = _sceneView.CreateList(onListItemEventCallBack, ListData.Count, i => i == SelectedItemIndex);
        }

        _listContainer?.SetVisible(true);
        IsListOpen = true;
        PlayListButtonVoice();
        // ListClose keeps the selection, so a reopened list may still have a chosen row, and then
        // the orgel stays hidden.
        if (SelectedItemIndex < 0)
        {
            _sceneView?.ShowOrgel(false);
        }
    }

    public void ListClose()
    {
        _listContainer?.SetVisible(false);
        IsListOpen = false;
        _sceneView?.HideOrgel(false);
    }

    private void onListItemEventCallBack(string type, int index, string tag, Node itemGO)
    {
        if (itemGO.GetComponent<LullabyListItem>() is not { } row)
        {
            return;
        }

        // A fill request comes from a row being attached, not from the player, so it sets the
        // row's content and look and goes no further.
        if (type == LullabyList.FILL_ITEM)
        {
            UpdateItem(row);
            row.IsSelected = index == SelectedItemIndex;
            return;
        }

        if (type != ButtonStatus.CLICKED)
        {
            return;
        }

        // The pay buttons sound as they are pressed; the row itself, a picture, sounds as it is chosen.
        if (tag is LullabyListItem.TAG_COUPON_BTN or LullabyListItem.TAG_RUBY_BTN)
        {
            Pay(row, index, tag == LullabyListItem.TAG_COUPON_BTN);
        }
        else
        {
            PlayButtonEffect(SoundEffectID.COMMON_BTN_001);
            Select(row, index);
        }
    }

    private void UpdateItem(LullabyListItem row)
    {
        if (row.Index < ListData.Count)
        {
            row.SetItemInfo(ListData[row.Index], InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON), PlayerStatusManager.Instance.ruby);
        }
    }

    private void Select(LullabyListItem row, int index)
    {
        // With nothing selected, a tap on row 2 selects it and hides the orgel. A second tap on
        // row 2 returns the index to -1 and shows the orgel again. A tap on row 4 instead moves
        // the selection and leaves the orgel alone.
        if (SelectedItemIndex < 0)
        {
            _sceneView?.HideOrgel(true);
        }
        else if (index == SelectedItemIndex && row.IsSelected)
        {
            SelectedItemIndex = -1;
            _seletedItem = null;
            _sceneView?.ShowOrgel(true);
            List?.Relayout();
            return;
        }
        else if (index == SelectedItemIndex)
        {
            _sceneView?.HideOrgel(true);
        }

        SelectedItemIndex = index;
        _seletedItem = row;
        // Relayout asks for row heights by SelectedItemIndex, so the index is set above; scrolling
        // comes last because it needs the new heights and Relayout restores the old offset.
        List?.Relayout();
        List?.ScrollToCell(index);
    }

    private void Pay(LullabyListItem row, int index, bool withCoupon)
    {
        // Volume is checked before the means of payment, so a muted voice gives the warning even
        // without a coupon. Only Paid passes the switch; with 15 ruby the song is bought and 0
        // remain, with 14 the shop warning opens.
        switch (LullabyPayment.Pay(withCoupon, LocalSettingManager.Instance.volumeVoice))
        {
            case LullabyPay.NoVoice:
                ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get("voice_warning_msg"), ["button_confirm"]) { IsMessageCenterAlign = false }));
                return;
            case LullabyPay.LowRuby:
                ExecuteCommand(new Shop.Dialogs.CmdShowWarningLowGoodsDialog(Inventory.Items.GoodsType.RUBY, LullabyPayment.NEED_RUBY));
                return;
            case LullabyPay.Refused:
                return;
        }

        // Shows the count left after paying. The selection is then cleared so that Relayout folds
        // the row, while the song is still found by the index parameter.
        UpdateItem(row);
        SelectedItemIndex = -1;
        _seletedItem = null;
        PlayLullaby(index);
        List?.Relayout();
    }

    /// <summary>She sings the song at the index; only a paid song reaches here.</summary>
    public void PlayLullaby(int index)
    {
        if (index < 0 || index >= ListData.Count)
        {
            return;
        }

        var song = ListData[index];
        // The weekly quest is completed as the song starts, not when it ends, and only if one is
        // found for this heroine.
        if (WeeklyQuestID.ByHeroine(WeeklyQuestID.HEROINE_DETAIL_LULLABY_A, HeroineId) is { } quest)
        {
            WeeklyQuestManager.Instance.CompleteQuest(quest);
        }

        SoundManager.Instance.StopBgm(fadeOut: true);
        // Set before the sound starts, since the callback ignores events whose id differs from
        // this one.
        PlayingSongId = song.soundInfo.Id;
        // With a model the voice also drives her lips; without one it plays as a plain voice. Both
        // report to the same callback.
        if (Model is { } model)
        {
            model.PlayLipSyncAudio(song.soundInfo, SoundPlayerEventCallBack);
        }
        else
        {
            song.soundInfo.EventHandler = SoundPlayerEventCallBack;
            SoundManager.Instance.PlayVoice(song.soundInfo);
        }

        Play("song", LullabySceneModel.GetSongMotionIndex(song.soundInfo.Id ?? ""));
        IsPlaying = true;
        _lullabyBtn?.SetVisible(false);
        _stopBtn?.SetVisible(true);
        ListClose();
        StopSleepTimer();
        if (_sceneView is not null)
        {
            _sceneView.UseTouchEvent = false;
        }
    }

    // A song that cannot be played ends the singing at once, as a finished song does; she does not mime in silence.
    internal void SoundPlayerEventCallBack(string type, string id, AudioSource? audioSource)
    {
        // After a stop PlayingSongId is null, so a late event from the stopped song matches
        // nothing and is dropped.
        if (id != PlayingSongId || type == SoundPlayer.START)
        {
            return;
        }

        if (type is SoundPlayer.COMPLETE)
        {
            EndSinging();
        }
        else if (type is SoundPlayer.ERROR)
        {
            EndSinging();
            Play("idle", -1);
        }
    }

    public void StopLullaby()
    {
        // The id is read here because EndSinging clears it. With no song playing, only the
        // buttons, touch and idle motion are reset.
        if (PlayingSongId is { } id)
        {
            SoundManager.Instance.StopSound(SoundManager.VOICE, id, false);
        }

        EndSinging();
        Play("idle", -1);
    }

    /// <summary>
    /// Reverses what PlayLullaby set for the singing: the flag, the song id, the two buttons and
    /// the scene's touch. The motion is left to the caller.
    /// </summary>
    private void EndSinging()
    {
        IsPlaying = false;
        PlayingSongId = null;
        _lullabyBtn?.SetVisible(true);
        _stopBtn?.SetVisible(false);
        if (_sceneView is not null)
        {
            _sceneView.UseTouchEvent = true;
        }
    }
}
