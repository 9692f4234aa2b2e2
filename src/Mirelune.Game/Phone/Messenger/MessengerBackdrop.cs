using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The messenger's full-screen background, which takes the taps that move a conversation on.</summary>
public sealed class MessengerBackdrop : TouchableView;
