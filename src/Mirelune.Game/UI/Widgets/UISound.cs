using Mirelune.Game.Assets.Sound;

namespace Mirelune.Game.UI.Widgets;

/// <summary>The sound effects the widgets play, by their ids in the sound-effect bundle.</summary>
public static class UISound
{
    /// <summary>A menu row or button pressed.</summary>
    public const string Press = "effect00003";

    /// <summary>A dialog's button pressed.</summary>
    public const string Button = "effect00007";

    /// <summary>A tap on the message window.</summary>
    public const string Tap = "effect00006";

    /// <summary>A greyed row pressed: a softer "not now".</summary>
    public const string Refused = "effect00010";

    /// <summary>Plays an effect once, over whatever plays already.</summary>
    public static void Play(string id) => SoundWrapper.PlaySound(SoundWrapper.TYPE_EFFECT, id, isFade: false, isLoop: false);
}
